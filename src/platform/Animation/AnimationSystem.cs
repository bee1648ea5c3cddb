// Advances every live animation component once per frame, after the sequences and before the
// after-frame calls: state machines step, poses are sampled, the posing pass runs and is solved.
namespace SunnyPark.Platform.Animation;

public sealed class AnimationSystem
{
    private readonly List<AnimationPlayer> players = [];
    private bool needsCompaction;

    // Made by the engine only.
    internal AnimationSystem() { }

    /// <summary>How many animation components are live.</summary>
    public int LiveCount { get; private set; }

    internal void Add(AnimationPlayer player)
    {
        players.Add(player);
        LiveCount++;
    }

    // Only marks: a posing pass may switch components off while the frame walks the list.
    internal void Remove(AnimationPlayer player)
    {
        int at = players.IndexOf(player);
        if (at < 0) return;
        players[at] = null!;
        needsCompaction = true;
        LiveCount--;
    }

    internal void Advance(float seconds)
    {
        for (int i = 0; i < players.Count; i++) players[i]?.Advance(seconds);
        if (!needsCompaction) return;
        players.RemoveAll(static p => p is null);
        needsCompaction = false;
    }
}
