namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    /// <summary>Levels that a lucky car has leapt over in this scene, and that the player has yet to see.</summary>
    private readonly HashSet<(CAR_TYPE Type, int Level)> _skippedLevels = [];

    /// <summary>Presents a car's level if this is the first sight of it.</summary>
    /// <param name="bestBefore">The best level of its type before this car.</param>
    public void NewCar(CAR_TYPE type, int carNum, int bestBefore)
    {
        for (var level = bestBefore + 1; level < carNum; level++)
        {
            _skippedLevels.Add((type, level));
        }

        if (carNum > bestBefore || _skippedLevels.Remove((type, carNum)))
        {
            // A car made at a click is the click's answer; one that a magnet or a timer made may come just as the player clicks.
            if (Stage.Input.WentDown || Stage.Input.WentUp)
            {
                _newCarAlertPopUp.NewCar(type, carNum);
            }
            else
            {
                PresentLater(type, carNum);
            }
        }
    }

    /// <summary>
    /// Each level in its turn: two reached while the board is covered are both shown, and one that still waits as the player
    /// goes into a game is shown on the way back.
    /// </summary>
    private void PresentLater(CAR_TYPE type, int carNum)
    {
        var popUp = _newCarAlertPopUp;
        Gate.Open(popUp, () => popUp.NewCar(type, carNum), key: (type, carNum), again: Again(type, carNum));

        // Made apart, so that it holds the level alone and not this scene.
        static PopUpGate.AskAgain Again(CAR_TYPE type, int carNum) => board => board.PresentLater(type, carNum);
    }
}
