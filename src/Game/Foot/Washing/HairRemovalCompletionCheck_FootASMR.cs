using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The razor's count of the hair points it passes (tagged "Finish", see <see cref="CoverageCount"/>), on its
/// contact object: each counts once; the last one shaves the hair (<see cref="HairRemovalController_FootASMR.Shaved"/>),
/// once, and later contacts are ignored. The total is the number of points the hair holds (41 as a rule),
/// counted when the count starts, so hair with other points still ends.
/// </summary>
public sealed class HairRemovalCompletionCheck_FootASMR : CoverageCount
{
    public HairRemovalController_FootASMR? _controllerFootAsmr;

    public int counter { get => checkCounter; set => checkCounter = value; }
    public int counterTotal { get => totalCount; set => totalCount = value; }
    public bool isActivityCompleted => totalCount > 0 && checkCounter >= totalCount;

    public HairRemovalCompletionCheck_FootASMR()
    {
        PointTag = FootWashIds.HairPointTag;
        totalCount = FootWashIds.HairPointsByDefault;
    }

    protected override void Awake() => Completed = () => { if (_controllerFootAsmr.IsLive()) _controllerFootAsmr.Shaved(); };
}
