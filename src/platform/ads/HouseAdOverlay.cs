/*
 * Draws and times a house advert, and reports its reward and close to the listener it was given.
 * Open builds the object tree, copies what the component needs into its fields and sets the first
 * countdown text; Update then recomputes that text from the real-time clock. Two one-way flags
 * hold the state: countedDown ends the countdown, and closed lets either Close or OnDestroy report
 * the close, whichever comes first. The provider's slot opens the overlay and may also call Close
 * when its advertisement is destroyed.
 */
using System.Globalization;
using System.Numerics;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Platform.Ads;

/// <summary>
/// A simulated advertisement on screen: a full-screen canvas above every other with the creative, a countdown and a
/// close button, plus a world collider over everything so that taps on the advert do not reach the scene beneath.
/// A rewarded advert earns its reward when the countdown runs out; the others can be closed only from then on.
/// The overlay removes itself on close; if its scene goes first, the advert counts as closed.
/// </summary>
internal sealed class HouseAdOverlay : Component
{
    public const int TopSortOrder = 30000;

    private AdFormat format;
    private IAdListener listener = null!;
    private double seconds;
    private double shownAt;
    /// <summary>
    /// Created without a parent, so destroying the overlay's own object does not remove it; Close
    /// destroys it separately.
    /// </summary>
    private SceneObject shield = null!;
    private Text countdown = null!;
    private Button close = null!;
    /// <summary>
    /// Set once when time runs out, so later updates cannot report the reward again.
    /// </summary>
    private bool countedDown;
    private bool closed;

    /// <summary>
    /// Builds the advert in the given scene and starts its countdown at the current real time. A
    /// null picture leaves just the backdrop and the texts.
    /// </summary>
    public static HouseAdOverlay Open(Scene scene, AdFormat format, HouseAdCreative creative, double seconds, string? shieldTag, IAdListener listener)
    {
        var root = scene.Create("HouseAd");
        root.AddComponent<Canvas>().SortOrder = TopSortOrder;

        var backdrop = scene.Create("Backdrop", root);
        backdrop.AddComponent<UiRect>().Stretch();
        backdrop.AddComponent<Image>().Color = new Color(0.06f, 0.07f, 0.1f);

        if (creative.Picture is { } picture)
        {
            var art = scene.Create("Picture", root);
            art.AddComponent<UiRect>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(1400, 700));
            var image = art.AddComponent<Image>();
            image.Sprite = picture;
            image.PreserveAspect = true;
        }

        Label(scene, root, "Title", creative.Title, 68f, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(1500, 110));
        Label(scene, root, "Badge", "Ad", 36f, new Vector2(0f, 1f), new Vector2(40, -40), new Vector2(120, 60));
        var countdown = Label(scene, root, "Countdown", "", 48f, new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(1400, 90));

        var closeObject = scene.Create("Close", root);
        closeObject.AddComponent<UiRect>().At(new Vector2(1f, 1f), new Vector2(-36, -36), new Vector2(120, 120));
        var closeImage = closeObject.AddComponent<Image>();
        closeImage.Sprite = creative.CloseIcon;
        closeImage.PreserveAspect = true;
        // Without an icon the image becomes a faint plate, one fifth opaque, behind a text "X".
        if (creative.CloseIcon is null)
        {
            closeImage.Color = new Color(1f, 1f, 1f, 0.2f);
            Label(scene, closeObject, "X", "X", 72f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120));
        }
        var close = closeObject.AddComponent<Button>();
        // A rewarded advert can be closed while the countdown still runs, before any reward is
        // reported; other formats stay locked until ShowCountdown enables the button.
        close.Interactable = format == AdFormat.Rewarded;

        var shield = scene.Create("HouseAdShield");
        if (shieldTag is not null) shield.Tag = shieldTag;
        shield.AddComponent(new BoxCollider { Size = new Vector2(1e6f, 1e6f), SortingOrder = int.MaxValue });

        var overlay = root.AddComponent<HouseAdOverlay>();
        overlay.format = format;
        overlay.listener = listener;
        overlay.seconds = seconds;
        overlay.shownAt = scene.Runtime.Clock.RealTime;
        overlay.shield = shield;
        overlay.countdown = countdown;
        overlay.close = close;
        close.OnClick.AddListener(overlay.Close);
        // Must follow the assignments above, because it reads the clock start and writes to the
        // countdown text and button.
        overlay.ShowCountdown();
        return overlay;
    }

    public bool IsClosed => closed;

    public override void Update() => ShowCountdown();

    /// <summary>Takes the advert off the screen and reports the close.</summary>
    public void Close()
    {
        if (closed) return;
        // Set before the destroy calls, so that OnDestroy finds it true and does not report a
        // second close.
        closed = true;
        Runtime.Destroy(shield);
        Runtime.Destroy(Owner);
        listener.Closed();
    }

    public override void OnDestroy()
    {
        if (closed) return;
        closed = true;
        listener.Closed();
    }

    private void ShowCountdown()
    {
        if (countedDown) return;
        var left = seconds - (Runtime.Clock.RealTime - shownAt);
        if (left > 0)
        {
            // Rounds up, so 4.2 seconds left reads 5; the tiny subtraction keeps clock rounding
            // such as 4.0000000001 at 4 instead of 5.
            var whole = ((int)Math.Ceiling(left - 1e-9)).ToString(CultureInfo.InvariantCulture);
            countdown.Content = format == AdFormat.Rewarded ? $"Reward in {whole} s" : $"You can close this ad in {whole} s";
            return;
        }
        countedDown = true;
        close.Interactable = true;
        if (format == AdFormat.Rewarded)
        {
            countdown.Content = "Reward earned! Close the ad to collect it.";
            listener.EarnedReward(new Reward("reward", 1));
        }
        else
        {
            countdown.Content = "You can close this ad now.";
        }
    }

    private static Text Label(Scene scene, SceneObject parent, string name, string content, float size, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var o = scene.Create(name, parent);
        o.AddComponent<UiRect>().At(anchor, position, box);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = Color.White;
        // Keeps the text from taking taps, so the "X" label does not block the button beneath it.
        text.RaycastTarget = false;
        return text;
    }
}
