using PictureHunt.Platform;
using PictureHunt.Platform.Scroll;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// The level select's page marks: one dot per page, left to right as the pages lie, the current one lit, and the
/// two arrows that step to the neighbouring page (each hidden at its end of the row).
/// </summary>
public sealed class PageDots : Component
{
    public PagedScrollView? view;
    public List<Image> dots = [];
    public SceneObject? leftArrow;
    public SceneObject? rightArrow;
    public Color lit = Color.White;
    public Color unlit = Color.White.WithAlpha(0.35f);

    public override void Update()
    {
        if (view is null || view.PageCount == 0) return;
        var slot = SlotOf(view.CurrentPage);
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Color = i == slot ? lit : unlit;
            dots[i].Transform.LocalScale = i == slot ? new(1.3f, 1.3f, 1f) : System.Numerics.Vector3.One;
        }
        leftArrow?.SetActive(slot > 0);
        rightArrow?.SetActive(slot < view.PageCount - 1);
    }

    /// <summary>The page to the right on screen.</summary>
    public void StepRight() => Step(+1);

    /// <summary>The page to the left on screen.</summary>
    public void StepLeft() => Step(-1);

    private void Step(int slots)
    {
        if (view is null || view.PageCount == 0) return;
        var slot = Math.Clamp(SlotOf(view.CurrentPage) + slots, 0, view.PageCount - 1);
        view.GoToPage(view.RightToLeft ? view.PageCount - 1 - slot : slot);
    }

    private int SlotOf(int page) => view is { RightToLeft: true } v ? v.PageCount - 1 - page : page;
}
