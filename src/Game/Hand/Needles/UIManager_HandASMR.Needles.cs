using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

public sealed partial class UIManager_HandASMR
{
    /// <summary>The pimples' Done: the hand's pimples go and the activity ends (behind the advert).</summary>
    public void PimpleDonePressed() => DonePressed(pimpleDone, () =>
    {
        var registry = GameManager_HandASMR.Instance;
        foreach (var pimples in new[] { registry?.Pimples, registry?.FrontHandPimple, registry?.FrontHandPimplecollection })
            if (pimples.IsLive()) pimples.SetActive(false);
        if (ActivityDirector.Current.IsLive()) ActivityDirector.Current.EndActivity();
    });
}
