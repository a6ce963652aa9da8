namespace Goldlap.Game.Jump;

// The score sets the difficulty: each hundred points is a stage, and within a stage three tiers send ever fuller waves.
public sealed partial class JumpGameManager
{
    private const int StagePoints = 100;
    private const int SecondTierPoints = 25;
    private const int ThirdTierPoints = 60;
    private const int LastQuickeningStage = 10;

    // Seconds that a new stage takes off the time between waves.
    private const float WaveQuickening = 0.1f;
    private const float RowQuickening = 0.03f;

    // Shares of the road's pace that each background gains, times the new stage's number.
    private const float RoadGain = 0.03f;
    private const float SeaGain = 0.01f;

    /// <summary>The tier, 1 to 3.</summary>
    public int Level1 { get; private set; } = 1;

    /// <summary>The stage, from 1.</summary>
    public int Level2 { get; private set; } = 1;

    public int Score { get; private set; }

    /// <summary>Scores a car that has been passed.</summary>
    public void ScoreEffect(Node car)
    {
        Score++;
        Screen.ShowPoint(car);
        switch (Score % StagePoints)
        {
            case 0: EnterNextStage(); break;
            case 1: Level1 = 1; break;
            case SecondTierPoints or ThirdTierPoints: EnterNextTier(); break;
        }
    }

    private void EnterNextTier()
    {
        Level1++;
        if (Level2 < WavePatterns.FirstRowStage)
        {
            Generator.CycleSpeedDown();
        }
    }

    private void EnterNextStage()
    {
        switch (++Level2)
        {
            case < WavePatterns.MirrorStage:
                Generator.CycleSpeedUp(WaveQuickening);
                _road.Speed += _road.Speed * RoadGain * Level2;
                _sea.Speed += _road.Speed * SeaGain * Level2;
                break;
            case WavePatterns.MirrorStage:
                Generator.SetRelaxTime();
                break;
            case <= LastQuickeningStage:
                Generator.CycleSpeedUp(RowQuickening);
                break;
        }
    }
}
