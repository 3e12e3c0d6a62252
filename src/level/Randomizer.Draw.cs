using PictureHunt.Platform;
using PictureHunt.Platform.Physics;

namespace PictureHunt.Level;

public partial class Randomizer
{
    public const string ActiveTag = "active";

    /// <summary>
    /// Draws one more item among the board children whose x lies strictly inside the view band and that were not
    /// drawn before in this scene. With no such child left the draw is skipped and logged: the run then asks for
    /// fewer items rather than retrying forever.
    /// </summary>
    public void FindRandom()
    {
        var w = camera.Aspect * camera.OrthographicSize;
        if (!board.Children.Where((child, index) => Drawable(child, index, w)).Any())
        {
            Runtime.Log.Write($"No item of '{board.Name}' can be drawn any more; the run goes on with {randomNumbers.Count} open.");
            return;
        }
        do
        {
            randomNumber = random.Next(0, board.ChildCount);
            tempObject1 = board.GetChild(randomNumber);
        } while (!Drawable(tempObject1, randomNumber, w));
        randomNumbers.Add(randomNumber);
    }

    private bool Drawable(SceneObject child, int index, float w)
    {
        var x = child.Transform.Position.X;
        return !(x >= w) && !(x <= -w) && !randomNumbers.Contains(index) && child.Tag != ActiveTag;
    }

    /// <summary>Makes every drawn item tappable and marks it as drawn in this scene.</summary>
    public void AddColiders()
    {
        foreach (var index in randomNumbers)
        {
            var item = board.GetChild(index);
            if (item.GetComponent<PolygonCollider>() is null) item.AddComponent<PolygonCollider>();
            item.Tag = ActiveTag;
        }
    }
}
