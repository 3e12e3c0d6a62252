using SkiaSharp;
foreach (var f in new[]{"1f34e.webp","2602-fe0f.webp","1f302.webp","1f3b8.webp"}) {
  using var b = SKBitmap.Decode("/tmp/emoji/package/assets/"+f);
  Console.WriteLine($"{f} {b.Width}x{b.Height} {b.ColorType} {b.AlphaType}");
}
