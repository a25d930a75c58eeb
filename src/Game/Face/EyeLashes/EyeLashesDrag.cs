using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>
/// The comb while it travels to the current lash. The first press ever shows the hint "Eye-Lash"
/// (the key "eyelashIndication" remembers it); otherwise the pick-up hint stays on while the comb is
/// held, and a comb let go short of the lash shows it again. Start takes the GameManager.
/// </summary>
public sealed class EyeLashesDrag : FaceToolDrag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        FaceAudioManager.instance?.PlayButtonClick();
        if (Prefs.GetInt(EyeLashesIds.IndicationPref) <= 0)
        {
            IndicationManager.Instance?.StopIndication();
            IndicationManager.Instance?.PlayIndication(EyeLashesIds.LashHint);
        }
        Prefs.SetInt(EyeLashesIds.IndicationPref, 1);
    }

    protected override void OnMouseUp()
    {
        var wasDragging = isDragging;
        base.OnMouseUp();
        if (!wasDragging || Manager is not { } gm) return;
        IndicationManager.Instance?.PlayIndication(EyeLashesIds.ToolHint, EyeLashesScene.CombGrip, EyeLashesScene.Target(gm, gm.counterForEyeLashes));
    }
}
