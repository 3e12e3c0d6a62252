using System.Collections.Concurrent;

namespace PictureHunt.Platform.Ads;

/// <summary>
/// Hands work posted from any thread (advertisement and share callbacks) to the main loop, which drains it once
/// a frame before the component updates. Nothing posted runs on the poster's thread.
/// </summary>
public sealed class MainLoopQueue(Log log)
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Work waiting for the next drain.</summary>
    public int Pending => queue.Count;

    public void Post(Action action) => queue.Enqueue(action);

    /// <summary>Runs what was queued before the call, in order; work posted while draining waits for the next frame.</summary>
    public void Drain()
    {
        for (var n = queue.Count; n > 0 && queue.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Write($"A platform callback failed: {e}");
            }
        }
    }
}
