using Goldlap.Engine.Input;

namespace Goldlap.Game.Online;

/// <summary>A popup of a service, which lies over whatever scene is showing and answers the back key itself.</summary>
public class OverlayPopUp : PopUp
{
    private bool _isBackPressed;

    // A frame late, or the scene below would find nothing over it and take the same press for its own.
    protected override void OnFrame()
    {
        if (_isBackPressed)
        {
            OnAnyButtonClick();
        }

        _isBackPressed = Stage.Input.KeyWentDown(Key.Escape);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _isBackPressed = false;
    }
}
