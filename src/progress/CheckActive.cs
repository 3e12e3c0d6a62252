using PictureHunt.Platform;

namespace PictureHunt.Progress;

/// <summary>Diagnostic: logs that its object is active at scene start.</summary>
public class CheckActive : Component
{
    public override void Start()
    {
        if (Owner.ActiveInHierarchy) Runtime.Log.Write(Owner.Name + "is Active");
    }
}
