using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Jump;

/// <summary>The jump game's tuning, in world units and seconds.</summary>
/// <param name="Start">Where the player's car waits, and returns to after a crash.</param>
/// <param name="RiseForce">A jump pushes a car of unit mass this hard for one physics step.</param>
/// <param name="CarScale">How much larger the cars are here than on the board.</param>
/// <param name="DelayTime">The time between waves at the start.</param>
/// <param name="Lanes">The height of each lane's middle, from the lowest up.</param>
/// <param name="BarrierY">How far each barrier is from the middle of the road.</param>
/// <param name="ScrollSpeeds">Of the road and of the sea below it.</param>
/// <param name="Models">The car numbers of the traffic, plainest first.</param>
public sealed record JumpDesign(
    Vector2 Start,
    float RiseForce,
    float Gravity,
    float CarScale,
    float DelayTime,
    IReadOnlyList<float> Lanes,
    float SpawnX,
    float BarrierY,
    float TrafficSpeed,
    IReadOnlyList<float> ScrollSpeeds,
    IReadOnlyList<int> Models)
{
    public static JumpDesign Values { get; } = ContentFiles.Read<JumpDesign>("design/jump.json");

    public float RiseSpeed => RiseForce * Stage.PhysicsStep;
}
