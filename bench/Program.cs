using System.Diagnostics;
using System.Numerics;
using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Bench;

// Level scene timings on the real content: building a level (decode and outline fitting included), a frame of a
// run in progress, and fitting the outline of one item sprite. Plain Stopwatch medians; run in Release.
// With "memory" as its argument it reports the memory a game holds as it plays every level instead.
var assets = FindAssets();
var levels = GameScenes.LevelFiles(assets);
if (levels.Count == 0)
{
    Console.Error.WriteLine($"No level files in {assets}/levels.");
    return 1;
}
if (args is ["memory"]) return BoardMemory.Run(assets, levels);
var level = levels[0].Number;
Console.WriteLine($"assets: {assets}; level {level} ({levels.Count} level files)");

var first = Stopwatch.StartNew();
var (host, _) = StartLevel(assets, level);
first.Stop();
Report("first build of a level scene (cold: decode + outlines)", [first.Elapsed.TotalMilliseconds]);

Report("warm rebuild of a level scene", Measure(20, () => StartLevel(assets, level)));

var (running, randomizer) = StartLevel(assets, level);
running.Frames(5);
var pointer = new Vector2(960, 540);
Report("one frame of a run in progress (60 fps step)", Measure(2000, () =>
{
    running.PointerMove(pointer);
    running.Frame();
}, perBatch: 1), micro: true);
GC.KeepAlive(randomizer);

var sprite = host.Runtime.ActiveScene!.Find("board")!.Children
    .Select(c => c.GetComponent<SpriteRenderer>()!.Sprite!)
    .First(s => s.Width == 256 && s.Height == 256);
Report($"outline fitting of one 256×256 sprite ('{sprite.Name}')", Measure(200, () => OutlineFitter.Fit(sprite)));
return 0;

static (HeadlessHost Host, Randomizer Randomizer) StartLevel(string assets, int level)
{
    var host = new HeadlessHost(seed: 3);
    var s = host.Runtime.Settings;
    s.SetString("PreviousLevel", "Level1w");
    s.SetString("GameMode", "w");
    s.SetInt($"Level{level}w", 8);
    s.SetInt("GlobalPoints", 80);
    GameScenes.Register(host.Runtime, assets);
    host.Runtime.Start($"Level{level}");
    host.Frame();
    var randomizer = host.Runtime.ActiveScene!.FindAllComponents<Randomizer>().Single();
    // The outlines of the drawn items, as the first tap would have them fitted.
    foreach (var item in host.Runtime.ActiveScene!.FindAllWithTag("active")) _ = item.GetComponent<PolygonCollider>()!.Paths;
    return (host, randomizer);
}

static List<double> Measure(int runs, Action action, int perBatch = 1)
{
    for (var i = 0; i < Math.Min(runs, 10); i++) action();
    var times = new List<double>();
    var sw = new Stopwatch();
    for (var i = 0; i < runs; i++)
    {
        sw.Restart();
        for (var j = 0; j < perBatch; j++) action();
        sw.Stop();
        times.Add(sw.Elapsed.TotalMilliseconds / perBatch);
    }
    return times;
}

static void Report(string what, List<double> ms, bool micro = false)
{
    ms.Sort();
    var median = ms[ms.Count / 2];
    var p95 = ms[(int)(ms.Count * 0.95)];
    string F(double v) => micro ? $"{v * 1000:F1} µs" : $"{v:F2} ms";
    Console.WriteLine($"{what}: median {F(median)}, p95 {F(p95)} ({ms.Count} runs)");
}

static string FindAssets()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (Directory.Exists(Path.Combine(dir.FullName, "assets", "levels"))) return Path.Combine(dir.FullName, "assets");
    return Path.GetFullPath("assets");
}
