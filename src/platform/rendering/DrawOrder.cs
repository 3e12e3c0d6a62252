namespace PictureHunt.Platform.Rendering;

/// <summary>
/// The one rule for what lies on top in the world: a higher sorting order is drawn over a lower one; between equal
/// orders, the later object in scene order (depth first, children after their parent) is drawn over the earlier.
/// The host draws sprites in this order and the point query returns the topmost collider by the same rule.
/// </summary>
public static class DrawOrder
{
    /// <summary>Items given in scene order, returned from the bottom to the top.</summary>
    public static List<T> BackToFront<T>(IEnumerable<T> inSceneOrder, Func<T, int> sortingOrder) =>
        inSceneOrder.Select((item, index) => (item, index))
            .OrderBy(p => sortingOrder(p.item)).ThenBy(p => p.index)
            .Select(p => p.item).ToList();

    /// <summary>The sprite renderers to draw this frame (enabled, with a sprite, on active objects), bottom first.</summary>
    public static List<SpriteRenderer> Renderers(Scene scene) =>
        BackToFront(
            scene.ActiveObjects().Where(o => !o.IsDestroyed).SelectMany(o => o.GetComponents<SpriteRenderer>())
                .Where(r => r.Enabled && r.Sprite is not null),
            r => r.SortingOrder);
}
