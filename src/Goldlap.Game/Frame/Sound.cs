namespace Goldlap.Game.Frame;

/// <summary>A row of the sound tables.</summary>
/// <param name="Name">What the game plays it by; case matters.</param>
/// <param name="Clip">Its score in <c>content/sounds</c>.</param>
/// <param name="Volume">A linear gain, which sets its place in the mix.</param>
/// <param name="Pitch">The playing speed: 2 is an octave up.</param>
/// <param name="Loop">Whether it repeats until stopped.</param>
public sealed record Sound(string Name, string Clip, float Volume, float Pitch = 1, bool Loop = false);
