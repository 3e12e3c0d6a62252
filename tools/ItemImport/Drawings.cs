/*
 * Turns a drawing's name into a bitmap. Create looks the name up in a table of methods, hands the
 * chosen one a canvas over a cleared square, and returns the finished pixels. The drawing methods
 * live in the other parts of this class and use literal coordinates on the 512 grid, so changing
 * Size alone would crop or pad them rather than scale them.
 */
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Items no emoji shows, drawn on a 512 px square with the kit's soft shading.</summary>
public static partial class Drawings
{
    public const int Size = 512;

    /// <summary>
    /// A new drawing is reachable only once it has an entry here. Keys are compared ordinally, so
    /// "Cube" does not find "cube", and a repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> All = new(StringComparer.Ordinal)
    {
        ["nine"] = NineGold,
        ["arrow"] = Arrow,
        ["bracelet"] = Bracelet,
        ["button"] = Button,
        ["candycane"] = CandyCane,
        ["carkey"] = CarKey,
        ["carabiner"] = Carabiner,
        ["bauble"] = Bauble,
        ["cigar"] = Cigar,
        ["citymap"] = CityMap,
        ["cloth"] = Cloth,
        ["hanger"] = Hanger,
        ["coffeepot"] = CoffeePot,
        ["corkscrew"] = Corkscrew,
        ["deodorant"] = Deodorant,
        ["fishingnet"] = FishingNet,
        ["flippers"] = Flippers,
        ["golfclub"] = GolfClub,
        ["ketchup"] = Ketchup,
        ["keyring"] = Keyring,
        ["lighter"] = Lighter,
        ["magazine"] = Magazine,
        ["tapemeasure"] = TapeMeasure,
        ["metalwrench"] = MetalWrench,
        ["mop"] = Mop,
        ["ninered"] = NineRed,
        ["ninegreen"] = NineGreen,
        ["oxygentank"] = OxygenTank,
        ["passport"] = Passport,
        ["pillow"] = Pillow,
        ["pizzacutter"] = PizzaCutter,
        ["card"] = Card,
        ["outlet"] = Outlet,
        ["puddle"] = Puddle,
        ["tvremote"] = TvRemote,
        ["rccontrol"] = RcControl,
        ["cube"] = Cube,
        ["scrunchy"] = Scrunchy,
        ["selfiestick"] = SelfieStick,
        ["slippers"] = Slippers,
        ["snorkel"] = Snorkel,
        ["snowboard"] = Snowboard,
        ["skipole"] = SkiPole,
        ["spatula"] = Spatula,
        ["speargun"] = Speargun,
        ["starfish"] = Starfish,
        ["stickynote"] = StickyNote,
        ["straw"] = Straw,
        ["stringlights"] = StringLights,
        ["tassel"] = Tassel,
        ["necktie"] = Necktie,
        ["tireiron"] = TireIron,
        ["tirepump"] = TirePump,
        ["toothpaste"] = Toothpaste,
        ["towels"] = Towels,
        ["tripod"] = Tripod,
        ["vacuum"] = Vacuum,
        ["walkingstick"] = WalkingStick,
        ["wallet"] = Wallet,
        ["whisk"] = Whisk,
        ["wrappingpaper"] = WrappingPaper,
        ["yellowtape"] = YellowTape,
    };

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; only the canvas is released
    /// here. An unknown name throws before anything is allocated.
    /// </summary>
    public static SKBitmap Create(string name)
    {
        if (!All.TryGetValue(name, out var draw))
        {
            throw new FormatException($"no drawing called '{name}'");
        }
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Areas a drawing leaves untouched stay transparent, which gives the item its outline.
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }
}
