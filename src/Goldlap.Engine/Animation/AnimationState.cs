namespace Goldlap.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: a pose for every moment of <paramref name="Duration"/> seconds.</summary>
/// <param name="Pose">Sets the animated nodes for a progress of 0 to 1.</param>
public sealed record AnimationState(string Name, float Duration = 1, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played through. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The float parameter that multiplies this state's pace.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Calls made when the progress passes a point of 0 to 1, in rising order.</summary>
    public IReadOnlyList<(float At, Action Call)> Events { get; init; } = [];

    public IReadOnlyList<IStateBehaviour> Behaviours { get; init; } = [];
}

/// <summary>Acts when an animator enters and leaves the state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);

    void OnStateExit(Animator animator);
}
