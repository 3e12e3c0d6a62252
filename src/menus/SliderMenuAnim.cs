using PictureHunt.Platform;
using PictureHunt.Platform.Animation;

namespace PictureHunt.Menus;

/// <summary>Slides a menu panel in or out by flipping its animator's "show" flag, and gives the arrow a half turn.</summary>
public class SliderMenuAnim : Component
{
    public const string ShowParameter = "show";

    public SceneObject? PanelMenu;
    public SceneObject? arrow;

    public void ShowHideMenu()
    {
        Runtime.Log.Write("Button Clicked");
        if (PanelMenu?.GetComponent<Animator>() is not { } animator) return;
        animator.SetBool(ShowParameter, !animator.GetBool(ShowParameter));
        Runtime.Log.Write("Button Clicked");
        arrow?.Transform.RotateLocal(System.Numerics.Vector3.UnitY, 180f);
    }
}
