using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Contact reaction of the glue spot that waits for the tool; each glue activity has its own class over
/// this one, naming its member. Start takes the GameManager.
/// </summary>
public abstract class RepairGlueTrigger : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? gameManager;

    /// <summary>The glue states by spot, in the spots' order: the spot's state and the tool's state with it.</summary>
    protected readonly OrderedDictionary<string, string> _animationName = new();

    protected RepairGlueTrigger()
    {
        foreach (var (spot, tool) in member.States) _animationName.Add(spot, tool);
    }

    public abstract GlueMember member { get; }

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerEnter(GameObject spot, GameObject tool) => Manager.RepairGlueStep.Contact(member, spot, tool);
}
