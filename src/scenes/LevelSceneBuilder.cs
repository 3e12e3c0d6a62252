using System.Numerics;
using PictureHunt.Board;
using PictureHunt.Level;
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// Builds a level scene ("Level" + N) from its checked level file: camera, board with its items, the run
/// controller, the freeze overlay, the HUD canvas, shields under the UI, sounds, menus and advertising.
/// </summary>
public static class LevelSceneBuilder
{
    public const float OrthographicSize = 5f;
    public const int ItemsOrder = 10;
    private const int FreezeOrder = 1000;

    public static void Build(Scene scene, LevelFile level)
    {
        var runtime = scene.Runtime;
        LevelTemplates.Register(runtime);

        // The dictionary is filled before any other start step reads it.
        scene.Create("Translation").AddComponent<ObjectTranslation>();

        var cameraObject = scene.Create("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent(new Camera { OrthographicSize = OrthographicSize, BackgroundColor = Color.FromHex("#2A1A10") });

        // Items get their colliders only once drawn; hulls make the open gaps of forks, hangers and notes count as on them.
        runtime.Physics.SetConvexPolygons(scene, true);
        var board = BuildBoard(scene, level, camera);
        LevelMenus.BuildAudio(scene);

        var controller = scene.Create("GameManager");
        var randomizer = controller.AddComponent<Randomizer>();
        randomizer.circle = runtime.Templates.Load("hintCircle")!;
        randomizer.freeze = BuildFreeze(scene, new SceneUi(runtime));

        var hud = LevelHud.Build(scene, camera);
        randomizer.complete = hud.Complete;
        randomizer.hintButton = hud.HintButton;
        randomizer.watchButton = hud.WatchButton;
        hud.HintButton.GetComponent<Button>()!.OnClick.AddListener(randomizer.GetHint);
        LevelMenus.BuildMenusAndAds(scene, hud.Canvas, controller, hud.WatchButton);
        hud.ShieldMenuButtons(scene, camera);
        runtime.Log.Write($"Level scene '{scene.Name}' built: '{level.Title}', {board.ChildCount} items.");
    }

    private static SceneObject BuildBoard(Scene scene, LevelFile level, Camera camera)
    {
        var runtime = scene.Runtime;
        var board = scene.Create("board");
        // Held by this renderer only: once the scene is gone, nothing keeps the picture in memory.
        board.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.LoadLarge(level.Board, level.BoardPixelsPerUnit) });
        // Zoom about the fingers' centre (the wheel's cursor), so what is under them stays there.
        board.AddComponent(new BoardPinchZoom { _camera = camera, Relative = true });
        board.AddComponent(new BoardDragPan { _camera = camera });
        foreach (var item in level.Items)
        {
            var o = scene.Create(item.Name, board);
            o.Transform.LocalPosition = new Vector3(item.X, item.Y, 0);
            o.Transform.LocalScale = new Vector3(item.Scale, item.Scale, 1);
            o.Transform.LocalRotation = Platform.Transform.FromZDegrees(item.Rotation);
            o.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.Load(item.Sprite, level.ItemPixelsPerUnit), SortingOrder = ItemsOrder });
            o.AddComponent(new Animation { Clip = EffectClips.Found() });
            ItemShadow.Under(scene, o);
        }
        return board;
    }

    /// <summary>Hidden until a freeze: covers the whole view with an "ignore" collider, so taps do nothing while it shows.</summary>
    private static SceneObject BuildFreeze(Scene scene, SceneUi ui)
    {
        var freeze = scene.Create("freeze");
        freeze.Tag = UiShield.IgnoreTag;
        freeze.AddComponent(new BoxCollider { Size = new Vector2(1000, 1000), SortingOrder = FreezeOrder });
        var canvasObject = scene.Create("FreezeCanvas", freeze);
        canvasObject.AddComponent(new Canvas { SortOrder = 20 });
        var frost = SceneUi.Fill(scene, "Frost", canvasObject);
        ui.Picture(frost, "freeze.png");
        var message = SceneUi.Rect(scene, "FreezeText", canvasObject, new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(1400, 160));
        SceneUi.Label(message, "COOL DOWN YOUR FINGER", 84, Color.White, FontWeight.Black, Color.FromHex("#1C4A7A"));
        freeze.SetActive(false);
        return freeze;
    }
}
