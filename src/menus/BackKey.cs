using PictureHunt.Platform;

namespace PictureHunt.Menus;

/// <summary>
/// The back key (Esc on a keyboard): each press runs the step its scene gives it, so the key closes what is open or
/// leaves the screen the way its own buttons do.
/// </summary>
public class BackKey : Component
{
    /// <summary>What one press does in this scene; set by the scene.</summary>
    public Action? back;

    /// <summary>While this object is shown (the fade of a level load under way) the key does nothing.</summary>
    public SceneObject? idleWhile;

    public override void Update()
    {
        if (Runtime.Input.BackPressed && idleWhile is not { ActiveInHierarchy: true }) back?.Invoke();
    }

    /// <summary>
    /// A level's step: an open pause panel or watch dialog is closed (both, when both are open), otherwise the pause
    /// panel opens.
    /// </summary>
    public static Action PauseOrResume(UINavigation navigation) => () =>
    {
        if (navigation.pause is { ActiveSelf: true } || navigation.watchDialog is { ActiveSelf: true })
        {
            navigation.NoWatch();
            navigation.Continue();
        }
        else
        {
            navigation.PauseMenu();
        }
    };

    /// <summary>First closes the open panel, if any of the given ones is open; otherwise leaves by the given step.</summary>
    public static Action CloseOrLeave(Action leave, params SceneObject?[] panels) => () =>
    {
        var open = panels.FirstOrDefault(p => p is { ActiveSelf: true });
        if (open is not null) open.SetActive(false);
        else leave();
    };
}
