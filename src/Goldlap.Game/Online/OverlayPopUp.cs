using Goldlap.Engine.Input;

namespace Goldlap.Game.Online;

/// <summary>A popup of a service, which lies over whatever scene is showing and answers the back key itself.</summary>
public class OverlayPopUp : PopUp
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Stage.Input.TakeKey(Key.Escape))
        {
            OnAnyButtonClick();
        }
    }
}
