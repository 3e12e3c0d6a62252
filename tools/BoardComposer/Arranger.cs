/*
 * Lays out one picture by trying random positions on its spots and keeping those that pass the fit
 * tests. PlaceItems runs first, because PlaceDecoration checks each piece against the items and
 * picks colours near them; KeepItemsInView comes last, as it weighs new places by the clutter
 * already laid. All three build their tries with Candidate, which sizes, tilts and positions art
 * on a spot or returns null. The results gather in two lists, and the sequence of random draws
 * decides the picture, so adding or reordering a draw changes the result for a given seed.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Places the hidden items and then the clutter around them on a scene's spots.</summary>
public sealed class Arranger(Random random, IReadOnlyList<Spot> spots)
{
    private const float ItemGap = 0.1f * Geometry.PixelsPerUnit;
    /// <summary>
    /// Sprite pixels to one world unit; the board has its own measure in Geometry.PixelsPerUnit.
    /// </summary>
    private const float ItemPixelsPerUnit = 256;
    private const float MinItemSide = 0.6f;
    private const float MaxItemSide = 0.95f;

    // The first layout, which the clutter is packed around: item centres clear of the bars, the first items within a 16:9 view.
    private static readonly float TopLimit = Geometry.BoardY(3.6f);
    /// <summary>
    /// Board y grows downward while world y grows upward, so TopLimit is the smaller number and an
    /// item's centre must lie between the two.
    /// </summary>
    private static readonly float BottomLimit = Geometry.BoardY(-2.65f);
    private const float InnerX = 8.2f;
    private const float OuterX = 9.1f;
    private const int InnerCount = 17;
    private const int MoveAttempts = 3000;

    // The same piece of clutter shows up at most this often in one picture, and on one spot.
    private const int MaxRepeats = 3;
    /// <summary>
    /// Both caps give way when no art is left under them: Choose then returns to the whole pool,
    /// and PlaceDecoration falls back to the pool's first piece.
    /// </summary>
    private const int MaxRepeatsOnSpot = 2;

    private readonly List<Placement> items = new();
    private readonly List<Placement> decoration = new();

    public IReadOnlyList<Placement> Items => items;

    public IReadOnlyList<Placement> Decoration => decoration;

    /// <summary>
    /// An item with no spot or no room is reported and left out, so Items can end up shorter than
    /// the chosen list.
    /// </summary>
    public void PlaceItems(IReadOnlyList<(string Name, Emoji Sprite)> chosen, IReadOnlyDictionary<string, string> homes)
    {
        foreach (var (name, sprite) in chosen)
        {
            var itemSpots = SpotsFor(name, homes);
            if (itemSpots.Count == 0)
            {
                Console.Error.WriteLine($"  no spot takes {name}");
                continue;
            }
            // Counts items placed rather than names tried, so a skipped name does not use up one
            // of the inner places.
            var limitX = items.Count < InnerCount ? InnerX : OuterX;
            // Of the fitting tries, keep the one farthest from the items already placed, so they spread over the picture.
            Placement? best = null;
            var bestScore = float.MinValue;
            // Tries at least 60 times, and up to 600 while nothing fits. A first fit at try 20
            // still leaves the rest of the 60 to beat it; a first fit at try 200 ends the search
            // at once.
            for (var attempt = 0; attempt < 600 && (best == null || attempt < 60); attempt++)
            {
                var spot = Pick(random, itemSpots, s => s.ItemWeight);
                var candidate = Candidate(random, spot, sprite, name, true);
                if (candidate == null || !ItemFits(candidate, limitX, items))
                {
                    continue;
                }
                // The distance to the nearest placed item plus up to 150 pixels of chance, so the
                // layout is spread but not regular. The first item scores 0 each time and so keeps
                // its first fit.
                var score = items.Count == 0 ? 0 : items.Min(p => Distance(p, candidate)) + (float)random.NextDouble() * 150;
                if (score > bestScore)
                {
                    best = candidate;
                    bestScore = score;
                }
            }
            if (best == null)
            {
                Console.Error.WriteLine($"  no room for {name}");
                continue;
            }
            items.Add(best);
        }
    }

    public void PlaceDecoration(IReadOnlyDictionary<string, List<Emoji>> pools)
    {
        var used = new Dictionary<string, int>();
        foreach (var spot in spots.Where(s => s.Density > 0))
        {
            if (!pools.TryGetValue(spot.Pool, out var pool) || pool.Count == 0)
            {
                continue;
            }
            var here = new Dictionary<string, int>();
            var mean = (spot.FarSize + spot.NearSize) / 2;
            // Tries grow with the number of average-sized pieces that would cover the spot. An
            // area of 1000 by 400 with mean size 100 and density 0.5 gives 40 * 0.5 * 8 + 4 = 164.
            // A shelf counts its rows times the mean size as its height.
            var attempts = (int)(spot.Rect.Width * (spot.Kind == SpotKind.Shelf ? mean * spot.Rows : spot.Rect.Height) / (mean * mean) * spot.Density * 8) + 4;
            for (var i = 0; i < attempts; i++)
            {
                var x = spot.Rect.Left + (float)random.NextDouble() * spot.Rect.Width;
                var y = spot.Kind == SpotKind.Shelf ? spot.Rect.Bottom : spot.Rect.Top + (float)random.NextDouble() * spot.Rect.Height;
                var art = Choose(pool.Where(e => here.GetValueOrDefault(e.Code) < MaxRepeatsOnSpot).DefaultIfEmpty(pool[0]).ToList(), x, y, used);
                var candidate = Candidate(random, spot, art, null, false, x, y);
                if (candidate == null || !DecorationFits(candidate))
                {
                    continue;
                }
                decoration.Add(candidate);
                // Counted only once placed, so rejected tries do not use up the repeat caps.
                used[art.Code] = used.GetValueOrDefault(art.Code) + 1;
                here[art.Code] = here.GetValueOrDefault(art.Code) + 1;
            }
        }
    }

    /// <summary>
    /// Moves each item that breaks the view rules to a free place that keeps them, among as little clutter as can be found,
    /// and in the 16:9 band if it was there. The clutter and the other items stay put, so the picture is not repainted;
    /// the moves draw on their own random source, so the picture does not depend on them either.
    /// </summary>
    public void KeepItemsInView(IReadOnlyDictionary<string, string> homes, Random moves)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var old = items[i];
            if (ViewRules.Hold(old))
            {
                continue;
            }
            var inBand = ViewRules.InBand(Geometry.WorldX(old.X));
            // Items moved earlier in this loop are already in the list at their new places, so two
            // moves cannot land on each other.
            var others = items.Where((_, j) => j != i).ToList();
            // Needs the same homes as PlaceItems: the item then has at least one spot, which Pick
            // relies on.
            var itemSpots = SpotsFor(old.ItemName!, homes);
            Placement? best = null;
            var bestScore = float.MaxValue;
            for (var attempt = 0; attempt < MoveAttempts; attempt++)
            {
                var candidate = Candidate(moves, Pick(moves, itemSpots, s => s.ItemWeight), old.Art, old.ItemName, true);
                // The band must match both ways, so an item from outside the 16:9 band stays
                // outside it too.
                if (candidate == null || !ViewRules.Hold(candidate) || ViewRules.InBand(Geometry.WorldX(candidate.X)) != inBand
                    || !ItemFits(candidate, OuterX, others))
                {
                    continue;
                }
                // Sitting over baked clutter looks pasted on; a short move keeps the item where the picture left room for things.
                var score = ClutterCover(candidate) + Distance(old, candidate) / Geometry.PixelsPerUnit * 0.02f;
                if (score < bestScore)
                {
                    best = candidate;
                    bestScore = score;
                }
            }
            if (best == null)
            {
                Console.Error.WriteLine($"  no place in view for {old.ItemName}");
                continue;
            }
            items[i] = best;
        }
    }

    /// <summary>
    /// A name listed in homes is limited to spots of that pool; any other name may use each spot
    /// that takes it.
    /// </summary>
    private List<Spot> SpotsFor(string name, IReadOnlyDictionary<string, string> homes) =>
        spots.Where(s => s.Takes(name) && (!homes.TryGetValue(name, out var home) || s.Pool == home)).ToList();

    /// <summary>How much of the item's visible part the clutter under it covers, summed over the pieces.</summary>
    private float ClutterCover(Placement item)
    {
        var b = item.ContentBounds;
        // Pieces that overlap each other are both counted, so the sum can exceed 1.
        return decoration.Sum(d => Geometry.OverlapArea(b, d.ContentBounds)) / Geometry.Area(b);
    }

    private static Placement? Candidate(Random random, Spot spot, Emoji art, string? name, bool isItem)
    {
        var x = spot.Rect.Left + (float)random.NextDouble() * spot.Rect.Width;
        var y = spot.Kind == SpotKind.Shelf ? spot.Rect.Bottom : spot.Rect.Top + (float)random.NextDouble() * spot.Rect.Height;
        return Candidate(random, spot, art, name, isItem, x, y);
    }

    /// <summary>
    /// Returns null when the art is too tall for its shelf or sticks out too far from its spot;
    /// callers simply try again.
    /// </summary>
    private static Placement? Candidate(Random random, Spot spot, Emoji art, string? name, bool isItem, float x, float y)
    {
        var rotation = spot.MaxTilt * (2 * (float)random.NextDouble() - 1);
        var row = spot.Kind == SpotKind.Shelf ? random.Next(spot.Rows) : 0;
        // Size varies from 85 to 115 percent, and each shelf row further back is another 10
        // percent of the base smaller.
        var size = spot.SizeAt(y) * (0.85f + 0.3f * (float)random.NextDouble()) * (1 - 0.1f * row);
        float scale;
        if (isItem)
        {
            // Items are measured by their whole sprite, as the game shows it.
            var side = Math.Clamp(size / Geometry.PixelsPerUnit, MinItemSide, MaxItemSide);
            // For a 512 pixel sprite and a side of 0.8 this is 0.8 / (512 / 256) = 0.4; the next
            // line turns it into board pixels per sprite pixel.
            var itemScale = side / (Math.Max(art.Image.Width, art.Image.Height) / ItemPixelsPerUnit);
            scale = itemScale * Geometry.PixelsPerUnit / ItemPixelsPerUnit;
        }
        else
        {
            scale = size / Math.Max(art.Content.Width, art.Content.Height);
        }
        // Bounds of the visible part, scaled and turned about the origin. Subtracting their middle
        // or bottom below puts the visible part, not the image centre, on the wanted point.
        var local = Geometry.Rotated(Geometry.Centred(art.Content, art, scale), rotation);
        float cx, cy;
        if (spot.Kind == SpotKind.Shelf)
        {
            cx = x - local.MidX;
            // Stands the art 3 to 8 pixels below its row's line. With the shelf bottom at 500 and
            // a row step of 20, row 2 ends up between 463 and 468.
            cy = spot.Rect.Bottom - row * spot.RowStep - local.Bottom + 3 + (float)random.NextDouble() * 5;
            if (local.Height > spot.Rect.Height * 1.05f)
            {
                return null;
            }
        }
        else
        {
            cx = x - local.MidX;
            cy = y - local.MidY;
        }
        var placed = new Placement(art, spot, cx, cy, scale, rotation, name, row);
        var b = placed.ContentBounds;
        // Art may stick out sideways by 30 percent of its width; on areas, also up and down by 35
        // percent of its height.
        var slack = b.Width * 0.3f;
        if (b.Left < spot.Rect.Left - slack || b.Right > spot.Rect.Right + slack)
        {
            return null;
        }
        if (spot.Kind == SpotKind.Area && (b.Top < spot.Rect.Top - b.Height * 0.35f || b.Bottom > spot.Rect.Bottom + b.Height * 0.35f))
        {
            return null;
        }
        return placed;
    }

    private static bool ItemFits(Placement p, float limitX, IEnumerable<Placement> others)
    {
        var full = p.FullBounds;
        if (full.Left < 2 || full.Top < 2 || full.Right > Geometry.Width - 2 || full.Bottom > Geometry.Height - 2)
        {
            return false;
        }
        if (p.Y < TopLimit || p.Y > BottomLimit || Math.Abs(Geometry.WorldX(p.X)) > limitX)
        {
            return false;
        }
        // Both boxes grow by half the gap plus one pixel, so two items keep at least the gap and
        // two pixels between them along one axis.
        var grown = Grow(full, ItemGap / 2 + 1);
        return others.All(other => Geometry.OverlapArea(grown, Grow(other.FullBounds, ItemGap / 2 + 1)) <= 0);
    }

    private bool DecorationFits(Placement p)
    {
        var b = p.ContentBounds;
        var area = Geometry.Area(b);
        foreach (var item in items)
        {
            var ib = item.ContentBounds;
            var overlap = Geometry.OverlapArea(b, ib);
            // Clutter may stand behind an item; in front of one it may only just touch, since the item is drawn over it.
            var limit = p.Spot.Kind == SpotKind.Area ? 0.22f : item.Spot != p.Spot || item.Row == p.Row ? 0.16f : p.Row > item.Row ? 0.45f : 0.22f;
            // The limit holds against both areas, so a small piece cannot vanish behind an item,
            // nor a small item be crowded by a large piece. With areas 10000 and 4000 and a limit
            // of 0.16, at most 640 may overlap. Pieces in a row behind the item get the widest
            // limit, 0.45.
            if (overlap > area * limit || overlap > Geometry.Area(ib) * limit)
            {
                return false;
            }
        }
        foreach (var other in decoration)
        {
            var ob = other.ContentBounds;
            var overlap = Geometry.OverlapArea(b, ob);
            var limit = p.Spot.Kind == SpotKind.Area ? p.Spot.Overlap : other.Spot == p.Spot && other.Row != p.Row ? 0.6f : 0.25f;
            // Measured against the smaller of the two. Different rows of one shelf may overlap by
            // 60 percent, as they stand behind each other.
            if (overlap > Math.Min(area, Geometry.Area(ob)) * limit)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Picks decoration art, often the one closest in colour to the nearest item, so items hide among look-alikes.</summary>
    private Emoji Choose(List<Emoji> pool, float x, float y, Dictionary<string, int> used)
    {
        var fresh = pool.Where(e => used.GetValueOrDefault(e.Code) < MaxRepeats).ToList();
        pool = fresh.Count > 0 ? fresh : pool;
        var nearest = items.Where(i => Math.Abs(i.X - x) + Math.Abs(i.Y - y) < 500).OrderBy(i => Math.Abs(i.X - x) + Math.Abs(i.Y - y)).FirstOrDefault();
        // With no item within 500 pixels, counted as x plus y distance, the chance is not drawn at
        // all.
        if (nearest != null && random.NextDouble() < 0.45)
        {
            var c = nearest.Art.Mean;
            // Each earlier use adds 60 to the colour distance: a match at 50 used twice counts as
            // 170 and loses to an unused one at 160.
            var close = pool.OrderBy(e => ColourDistance(e.Mean, c) + used.GetValueOrDefault(e.Code) * 60).Take(4).ToList();
            return close[random.Next(close.Count)];
        }
        return Pick(random, pool, e => 1f / (1 + used.GetValueOrDefault(e.Code)));
    }

    /// <summary>
    /// Differences in green weigh most and in red least: 10 in green alone gives 20, in red about
    /// 14.
    /// </summary>
    private static float ColourDistance(SKColor a, SKColor b)
    {
        var dr = a.Red - b.Red;
        var dg = a.Green - b.Green;
        var db = a.Blue - b.Blue;
        return MathF.Sqrt(2 * dr * dr + 4 * dg * dg + 3 * db * db);
    }

    private static T Pick<T>(Random random, IReadOnlyList<T> list, Func<T, float> weight)
    {
        var total = list.Sum(weight);
        // Walks the list until the drawn share is used up. With weights 1 and 3 and r = 2.5, the
        // first entry leaves 1.5 and the second is returned. The list must not be empty.
        var r = (float)random.NextDouble() * total;
        foreach (var entry in list)
        {
            r -= weight(entry);
            if (r <= 0)
            {
                return entry;
            }
        }
        // Reached only if rounding leaves a remainder after the last entry.
        return list[^1];
    }

    private static float Distance(Placement a, Placement b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    private static SKRect Grow(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);
}
