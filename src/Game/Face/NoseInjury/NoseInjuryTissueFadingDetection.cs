/*
 * Joins the wiping of the nose injury's spot to its two helpers: Linked gives the one that fades
 * the drawings, Sequence the one that follows the finished wipe.
 */
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Wiping fader of the nose injury's glue spot; the injury drawings fade along.</summary>
public class NoseInjuryTissueFadingDetection : GlueSpotFader
{
    /// <summary>
    /// The base constructor runs before this body, so Linked and Sequence are still null during it.
    /// </summary>
    public NoseInjuryTissueFadingDetection()
    {
        NoseInjuryFadingActivity = new NoseInjuryRepairGlueFadingActivity(this);
        NoseInjuryFadingComplete = new NoseInjuryRepairGlueFadingComplete(this);
    }

    public NoseInjuryRepairGlueFadingActivity NoseInjuryFadingActivity { get; }
    public NoseInjuryRepairGlueFadingComplete NoseInjuryFadingComplete { get; }

    public override GlueMember member => NoseInjuryGlue.Member;
    public override GlueLinkedFade Linked => NoseInjuryFadingActivity;
    public override GlueWipeSequence Sequence => NoseInjuryFadingComplete;
}
