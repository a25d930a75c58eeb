using System.Runtime.CompilerServices;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face;

/// <summary>
/// The scene objects of each activity kind; <see cref="ActivityManager"/> switches on the ones a level
/// lists. The scene fills them from the registration table's builders (<see cref="SetRoots"/>, through
/// <see cref="FaceKinds"/>); <see cref="RootOf"/> finds a kind's object among them.
/// </summary>
public sealed class ActivitiesData
{
    public GameObject? faceDustActivity;
    public GameObject? faceHairRedDotActivity;
    public GameObject? faceBlackHeadActivity;
    public GameObject? facePimpleActivity;
    public GameObject? facePusActivity;
    public GameObject? faceInjuryRepairGlueActivity;
    public GameObject? faceChickenPopsActivity;
    public GameObject? dirtyHairActivity;
    /// <summary>The character's normal hair layer: off while the dirty hair shows, back under the scissors.</summary>
    public GameObject? hairLayer;
    public GameObject? eyeLensRewardedActivity;
    public GameObject? eyeDustActivity;
    public GameObject? eyeBrownActivity;
    /// <summary>The eye lashes' objects, every one switched on with the kind.</summary>
    public GameObject[] eyeLashesActivity = [];
    public GameObject? swellEyeChangeRewardedActivity;
    /// <summary>Scene data that no step reads.</summary>
    public Sprite? swellRedEyeLens;
    public GameObject? lipsInjuryActivity;
    public GameObject? lipsWithTeethActivity;
    /// <summary>Scene data that no step reads (the lips' rewarded item is <see cref="LipsTeethActivityData.lipsRewardedActivity"/>).</summary>
    public GameObject? lipsChangeOnRewardedItemsActivity;
    public GameObject? noseMaskActivity;
    public GameObject? noseRepairGlueActivity;
    public GameObject? noseBlackHeadActivity;
    public GameObject? nosePimpleActivity;

    /// <summary>Takes the roots the registered builders made, each into its kind's field.</summary>
    public void SetRoots(IReadOnlyDictionary<Face_Activities, GameObject> roots)
    {
        foreach (var (kind, root) in roots)
        {
            if (kind == Face_Activities.EyeLashesActivity)
            {
                eyeLashesActivity = [root];
                continue;
            }
            ref var field = ref Field(kind);
            if (!Unsafe.IsNullRef(ref field)) field = root;
        }
    }

    /// <summary>The (first) object of one kind, or none for a kind without scene objects.</summary>
    public GameObject? RootOf(Face_Activities kind)
    {
        if (kind == Face_Activities.EyeLashesActivity) return eyeLashesActivity.FirstOrDefault();
        ref var field = ref Field(kind);
        return Unsafe.IsNullRef(ref field) ? null : field;
    }

    /// <summary>What a level listing <paramref name="kind"/> switches on: its object, or every eye lashes object.</summary>
    public IEnumerable<GameObject> ObjectsOf(Face_Activities kind) =>
        kind == Face_Activities.EyeLashesActivity ? eyeLashesActivity.Where(g => g.IsLive())
            : RootOf(kind) is { } root && root.IsLive() ? [root] : [];

    /// <summary>The field that holds a kind's one object; a null reference for a kind with none (and the eye lashes' list).</summary>
    private ref GameObject? Field(Face_Activities kind)
    {
        switch (kind)
        {
            case Face_Activities.FaceDustActivity: return ref faceDustActivity;
            case Face_Activities.FaceHairRedDotActivity: return ref faceHairRedDotActivity;
            case Face_Activities.FaceBlackHeadActivity: return ref faceBlackHeadActivity;
            case Face_Activities.FacePimpleActivity: return ref facePimpleActivity;
            case Face_Activities.FacePusActivity: return ref facePusActivity;
            case Face_Activities.FaceInjuryRepairGlueActivity: return ref faceInjuryRepairGlueActivity;
            case Face_Activities.FaceChickenPopActivity: return ref faceChickenPopsActivity;
            case Face_Activities.HairDirtyActivity: return ref dirtyHairActivity;
            case Face_Activities.EyeLenRewardedActivity: return ref eyeLensRewardedActivity;
            case Face_Activities.EyeDustActivity: return ref eyeDustActivity;
            case Face_Activities.EyeBrownActivity: return ref eyeBrownActivity;
            case Face_Activities.EyeChangeRewardedActivity: return ref swellEyeChangeRewardedActivity;
            case Face_Activities.LipsInjuryActivity: return ref lipsInjuryActivity;
            case Face_Activities.LipsWithTeethActivity: return ref lipsWithTeethActivity;
            case Face_Activities.NoseMaskActivity: return ref noseMaskActivity;
            case Face_Activities.NoseRepairGlueActivity: return ref noseRepairGlueActivity;
            case Face_Activities.NoseBlackHeadActivity: return ref noseBlackHeadActivity;
            case Face_Activities.NosePimpleActivity: return ref nosePimpleActivity;
            default: return ref Unsafe.NullRef<GameObject?>();
        }
    }
}
