/*
 * Trades stored coins for a hint and keeps the two buttons and the coin label in step with the
 * balance. GetHint runs through every reason to refuse before it takes the coins, so a refused
 * hint costs nothing. The circle in the scene is itself the sign that a hint is open: Find looks
 * for it, withholds the point and coin while it is there, and then removes it.
 */
using System.Numerics;
using PictureHunt.Board;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Level;

public partial class Randomizer
{
    public const int HintCost = 20;

    /// <summary>Circles one unfound item for 20 coins and zooms the picture out; one hint at a time.</summary>
    public void GetHint()
    {
        if (Scene.Find(HintCircleClone) is not null) return;
        if (Settings.GetInt(StoredKeys.GlobalPoints) < HintCost) return;
        // A found item keeps its tag, but WaitSetInactive disables its collider at once, so this
        // test keeps it out of the pick.
        var candidates = Scene.FindAllWithTag(ActiveTag)
            .Where(o => o.GetComponent<PolygonCollider>() is { Enabled: true }).ToList();
        if (candidates.Count == 0) return;
        var picked = candidates[Runtime.RandomRange(0, candidates.Count)];
        Settings.SetInt(StoredKeys.GlobalPoints, Settings.GetInt(StoredKeys.GlobalPoints) - HintCost);
        var at = new Vector3(0, 0, 1);
        Runtime.Instantiate(circle, at, Quaternion.Identity, picked, keepWorld: false);
        var spent = Runtime.Instantiate(Runtime.Templates.Load("Prefabs/minus20Coin")!, Vector3.One, Transform.FromZDegrees(180),
            Scene.Find("Count"), keepWorld: false);
        Runtime.Destroy(spent, EffectLifetime);
        board.GetComponent<BoardPinchZoom>()?.ZoomOut();
        Settings.Save();
    }

    /// <summary>The hint button while hints are affordable, the watch button otherwise; the coin label follows the stored balance.</summary>
    private void RefreshHintDisplay()
    {
        // Matches the check in GetHint: 20 coins show the hint button, 19 the watch button.
        var affordable = Settings.GetInt(StoredKeys.GlobalPoints) > HintCost - 1;
        hintButton.SetActive(affordable);
        watchButton.SetActive(!affordable);
        if (affordable && Scene.Find("hintCount")?.GetComponent<Text>() is { } hintLabel) hintLabel.Content = "";
        if (coinsCount?.GetComponent<Text>() is { } coins) coins.Content = Settings.GetInt(StoredKeys.GlobalPoints).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
