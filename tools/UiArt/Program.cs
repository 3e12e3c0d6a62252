using System.Text.Json;
using PictureHunt.Tools.UiArt;
using SkiaSharp;

// Paints the game's interface art into <assets>/ui and <assets>/images. Every image is drawn
// from code with fixed seeds, so a re-run rewrites the same pixels.
// Usage: UiArt <assets dir> [--sheet <png>]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: UiArt <assets dir> [--sheet <contact sheet png>]");
    return 2;
}
var assets = args[0];
var sheet = args.Length >= 3 && args[1] == "--sheet" ? args[2] : null;
var fontPath = Path.Combine(assets, "fonts", "Nunito-Black.ttf");
if (!File.Exists(fontPath))
{
    Console.Error.WriteLine($"missing font {fontPath}");
    return 1;
}
using var typeface = SKTypeface.FromFile(fontPath);
var letters = new Lettering(typeface);
var uiDir = Path.Combine(assets, "ui");
var imagesDir = Path.Combine(assets, "images");
Directory.CreateDirectory(uiDir);
Directory.CreateDirectory(imagesDir);

var slices = NineSlicePainter.PaintAll(uiDir);
IconPainter.PaintAll(uiDir);
BadgePainter.PaintAll(uiDir);
FlagPainter.PaintAll(uiDir);
StarsBarPainter.PaintAll(uiDir);
EffectPainter.PaintAll(uiDir, letters);
FreezePainter.Paint(uiDir);
ModeImagePainter.PaintAll(imagesDir, letters);

var json = JsonSerializer.Serialize(slices, new JsonSerializerOptions { WriteIndented = true });
File.WriteAllText(Path.Combine(uiDir, "slices.json"), json + "\n");

if (sheet is not null) ContactSheet.Paint(sheet, uiDir, imagesDir, letters, slices);
return 0;
