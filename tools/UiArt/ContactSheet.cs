/*
 * Builds one tall picture for judging the generated images by eye. Paint loads every PNG from the
 * two folders, has Grid lay them out twice on different backgrounds, and then has Demo compose a
 * pretend game screen below the grids. Demo loads its images again from the UI folder by name and
 * stretches the frames with the given slices, so those images and the bold font in the
 * neighbouring fonts folder must exist before Paint is called. All of it goes onto the single
 * canvas that Sprite.Save hands to the callback.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>A review sheet: every image on mid-grey and on dark, plus the frames stretched as the game uses them.</summary>
public static class ContactSheet
{
    private const int Cell = 200, Columns = 10, Width = Cell * Columns;

    public static void Paint(string path, string uiDir, string imagesDir, Lettering letters,
        IReadOnlyDictionary<string, Slice> slices)
    {
        // Ordinal sorting keeps the cell order the same whatever the file system or culture; UI
        // images come before the others.
        var files = Directory.GetFiles(uiDir, "*.png").Order(StringComparer.Ordinal)
            .Concat(Directory.GetFiles(imagesDir, "*.png").Order(StringComparer.Ordinal)).ToList();
        // ToList decodes each file once. Left lazy, every enumeration would decode afresh, and the
        // loop at the end would dispose different objects from those drawn.
        var images = files.Select(f => (Name: Path.GetFileName(f), Image: SKImage.FromEncodedData(f))).ToList();
        // Rounds up, so 41 images take (41 + 9) / 10 = 5 rows.
        var rows = (images.Count + Columns - 1) / Columns;
        var gridH = rows * Cell;
        const int demoH = 1100;
        Sprite.Save(path, Width, gridH * 2 + demoH, c =>
        {
            Grid(c, images, 0, new SKColor(0x80, 0x80, 0x80), letters);
            Grid(c, images, gridH, new SKColor(0x1C, 0x1C, 0x22), letters);
            Demo(c, gridH * 2, demoH, uiDir, letters, slices);
        });
        // The images must live until Save has run the callback that draws them.
        foreach (var (_, image) in images) image.Dispose();
    }

    private static void Grid(SKCanvas c, List<(string Name, SKImage Image)> images, int top, SKColor background, Lettering letters)
    {
        using var bg = Shapes.Fill(background);
        c.DrawRect(0, top, Width, (images.Count + Columns - 1) / Columns * Cell, bg);
        using var font = new SKFont(letters.Typeface, 16);
        using var label = Shapes.Fill(SKColors.White.WithAlpha(200));
        for (var i = 0; i < images.Count; i++)
        {
            var (name, image) = images[i];
            // Cells fill row by row: index 23 lands at x = 3 * 200 = 600 and y = top + 2 * 200.
            var x = i % Columns * Cell;
            var y = top + i / Columns * Cell;
            // Shrinks but never enlarges, keeping 10 px at each side and 44 px of height for the
            // label and gaps: a 900 by 300 image gets min(1, 0.2, 0.52) = 0.2 and is drawn 180 by
            // 60.
            var scale = Math.Min(1f, Math.Min((Cell - 20f) / image.Width, (Cell - 44f) / image.Height));
            var w = image.Width * scale;
            var h = image.Height * scale;
            c.DrawImage(image, new SKRect(x + (Cell - w) / 2, y + 8 + (Cell - 44 - h) / 2, x + (Cell + w) / 2, y + 8 + (Cell - 44 + h) / 2),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            c.DrawText($"{name} {image.Width}x{image.Height}", x + Cell / 2f, y + Cell - 12, SKTextAlign.Center, font, label);
        }
    }

    /// <summary>A mock level screen over a busy striped "picture", to judge readability.</summary>
    private static void Demo(SKCanvas c, int top, int height, string uiDir, Lettering letters, IReadOnlyDictionary<string, Slice> slices)
    {
        c.Save();
        c.Translate(0, top);
        // Blobs near the top would otherwise spill onto the grids above.
        c.ClipRect(new SKRect(0, 0, Width, height));
        // The fixed seed repeats the same backdrop on each run, so two sheets can be compared.
        var random = new Random(7);
        for (var i = 0; i < 140; i++)
        {
            using var blob = Shapes.Fill(new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
            c.DrawCircle(random.Next(Width), random.Next(height), 40 + random.Next(140), blob);
        }
        SKImage Load(string n) => SKImage.FromEncodedData(Path.Combine(uiDir, n));
        void Nine(string n, SKRect dst, SKColor? tint = null)
        {
            using var image = Load(n);
            // The slice values are insets; the centre they leave stretches while the corners keep
            // their size. With insets of 30, a 100 px wide image stretches only between 30 and 70.
            // A name absent from slices throws.
            var s = slices[n];
            using var paint = new SKPaint();
            // Modulate multiplies the channels, so white takes the tint exactly and darker shades
            // stay darker.
            if (tint is { } t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
            c.DrawImageNinePatch(image, new SKRectI(s.Left, s.Top, image.Width - s.Right, image.Height - s.Bottom), dst, SKFilterMode.Linear, paint);
        }
        void Icon(string n, float x, float y, float size)
        {
            using var image = Load(n);
            // Scales the longer side to size, so a 400 by 160 image at size 300 becomes 300 by
            // 120.
            var k = size / Math.Max(image.Width, image.Height);
            c.DrawImage(image, new SKRect(x, y, x + image.Width * k, y + image.Height * k), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        void Text(string t, float size, float cx, float cy, SKColor colour, SKColor? outline = null)
        {
            using var fill = Shapes.Fill(colour);
            letters.Draw(c, t, size, cx, cy, fill, outline is null ? 0 : 4, outline);
        }

        Nine("topbar.png", new SKRect(30, 20, 330, 110));
        Icon("coin.png", 40, 25, 80);
        Text("120", 48, 220, 65, SKColors.White);
        Nine("topbar.png", new SKRect(380, 20, 640, 110));
        Text("0 / 4", 48, 510, 65, SKColors.White);
        Icon("hint.png", 1760, 20, 100);
        Icon("pause.png", 1880, 20, 100);

        Nine("panel.png", new SKRect(560, 170, 1260, 640));
        Text("PAUSE", 72, 910, 260, Ink.Outline);
        Nine("button_green.png", new SKRect(730, 330, 1090, 450));
        Text("CONTINUE", 46, 910, 385, SKColors.White, Ink.GreenDeep);
        Nine("button_orange.png", new SKRect(730, 470, 1090, 590));
        Text("MENU", 46, 910, 525, SKColors.White, Ink.OrangeDeep);

        Nine("panel.png", new SKRect(1300, 170, 1960, 560));
        Text("OUT OF COINS.", 40, 1630, 250, Ink.Outline);
        Text("WATCH VIDEO TO GET 40 COINS?", 30, 1630, 300, Ink.Outline);
        Icon("watch.png", 1570, 330, 120);
        Nine("button_green.png", new SKRect(1370, 460, 1610, 540));
        Text("YES", 40, 1490, 496, SKColors.White, Ink.GreenDeep);
        Nine("button.png", new SKRect(1650, 460, 1890, 540), new SKColor(0xFF, 0x9A, 0x8A));
        Text("NO", 40, 1770, 496, SKColors.White, Ink.RedDeep);

        Nine("button.png", new SKRect(40, 200, 400, 320));
        Text("Selfi štap Đ Ć", 40, 220, 256, Ink.Outline);
        Nine("button.png", new SKRect(40, 340, 400, 460), new SKColor(0x8F, 0xC8, 0xFF));
        Text("Ženske cipele", 40, 220, 396, SKColors.White, Ink.BlueDeep);
        Icon("toggle_on.png", 60, 490, 150);
        Icon("toggle_off.png", 230, 490, 150);
        Icon("flag_eng.png", 60, 590, 100);
        Icon("flag_srb.png", 180, 590, 100);
        Icon("checkmark.png", 290, 590, 80);

        Nine("itempanel.png", new SKRect(140, 840, 1800, 1070));
        string[] words = ["Selfi štap", "Ženske cipele", "čćšžđ ČĆŠŽĐ"];
        for (var i = 0; i < 4; i++)
        {
            // Slots are 360 wide at a pitch of 383, leaving 23 px gaps; the last runs from 1349 to
            // 1709, inside the panel's right edge at 1800. It holds the sparkle, centred where the
            // others have their word.
            var x = 200 + 383 * i;
            Nine("slot.png", new SKRect(x, 870, x + 360, 1040));
            if (i < 3) Text(words[i], 40, x + 180, 955, Ink.Outline);
            else Icon("sparkle.png", x + 130, 905, 100);
        }
        // Both shipped weights, with every Serbian Latin letter the item names use.
        using (var bold = SKTypeface.FromFile(Path.Combine(uiDir, "..", "fonts", "Nunito-Bold.ttf")))
        {
            var boldLetters = new Lettering(bold);
            using var ink = Shapes.Fill(SKColors.White);
            boldLetters.Draw(c, "Bold: Selfi štap Ženske cipele Đ Ć č ć š ž đ", 44, 1000, 620, ink, 4, Ink.Outline);
            letters.Draw(c, "Black: Selfi štap Ženske cipele Đ Ć č ć š ž đ", 44, 1000, 680, ink, 4, Ink.Outline);
        }
        Icon("plus100.png", 640, 710, 300);
        Icon("minus20.png", 1000, 720, 200);
        Icon("miss.png", 1250, 720, 100);
        Icon("hintcircle.png", 1400, 650, 180);
        c.Restore();
    }
}
