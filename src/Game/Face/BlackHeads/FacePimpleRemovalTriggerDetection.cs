/*
 * Turns the extractor's contact with a head into a squeeze. TriggerEnter leads to
 * BlackHeadMachine.Squeeze, whose callback passes the head's data on to PlugOnTool. Both calls
 * read the virtual Settings, so a subclass can run the same path for another activity.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Contact reaction of the current face black head: the squeeze. Base of the nose's. Start takes the GameManager.</summary>
public class FacePimpleRemovalTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? gameManager;

    protected virtual BlackHeadSettings Settings => FaceBlackHeads.Settings;
    /// <summary>
    /// Falls back to the current instance if Start has not set the field.
    /// </summary>
    protected GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerEnter(GameObject head, GameObject tool) => BlackHeadDetection(head, tool);

    public virtual void BlackHeadDetection(GameObject head, GameObject tool) =>
        Manager.BlackHeadMachine.Squeeze(Settings, head, tool, p => OnPusDetectionIsCompleted(head, tool, p));

    public virtual void OnPusDetectionIsCompleted(GameObject head, GameObject tool, BlackHeadPimple p) =>
        Manager.BlackHeadMachine.PlugOnTool(Settings, head, tool, p);
}
