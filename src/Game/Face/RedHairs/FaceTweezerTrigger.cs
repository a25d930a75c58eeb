using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>
/// Contact reaction of the tweezer's current target (the hair, then the tray): the activity's stage
/// picks the step. Each trigger owns its three step objects. Start takes the GameManager.
/// </summary>
public class FaceTweezerTrigger : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? gameManager;
    public Vector3 tweezerPositionForTray = new(0.946f, -4.733f, 0);
    public Vector3 tweezerRotationForTray = new(0, 0, 37.59102f);
    public Vector3 tweezerPositionAfterTaskComplete = new(1.49f, -2.41f, 0);
    public Vector3 redHairPositionOnTray = new(-1.5f, 0.39f, 0);
    /// <summary>The hair lies along the tray's floor rather than standing on its root.</summary>
    public Vector3 redHairRotationOnTray = new(0, 0, -90f);

    public FaceTweezerTrigger()
    {
        HairActivity = new HairActivity(this);
        HairTrayActivity = new HairTrayActivity(this);
        FaceHairTaskComplete = new FaceHairTaskComplete(this);
    }

    public HairActivity HairActivity { get; }
    public HairTrayActivity HairTrayActivity { get; }
    public FaceHairTaskComplete FaceHairTaskComplete { get; }

    /// <summary>The GameManager, still reachable once this behaviour has been removed.</summary>
    public GameManager Manager => gameManager ??= GameManager.instance!;

    public FaceHairActivityData Data => Manager.faceActivities.faceHairActivityData;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public void TriggerEnter(GameObject target, GameObject tool)
    {
        switch (Manager.counterForHairRemovalActivity)
        {
            case 0: HairActivity.HairActivityFunction(target, tool); break;
            case 1: HairTrayActivity.HairTrayActivityFunction(target, tool); break;
        }
    }
}
