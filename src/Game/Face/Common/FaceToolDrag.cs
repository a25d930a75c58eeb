using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Common;

/// <summary>
/// A face tool the player drags onto its targets. Start takes the GameManager (a manager already on
/// its way out is left for the next lookup). A target the tool touches gets the tool's contact: a
/// touching tool (needle, extractor, tweezer, glue, spray, mask) sends the target's contact reaction
/// once as its trigger enters it; a wiping tool (tissue, ear bud) sends the target's wipe reaction at
/// every physics step while it stays in it. Each tool keeps only its own press and release.
/// </summary>
public class FaceToolDrag : Drag
{
    public GameManager? _gameManager;

    protected GameManager? Manager => _gameManager ??= GameManager.instance;

    /// <summary>True for a tool that wipes while it stays on its target, false for one that touches it once.</summary>
    protected virtual bool Wipes => false;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Wipes) Touch(other);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Wipes && other.gameObject is { } target) target.GetComponent<IOnTriggerStay<GameObject>>()?.TriggerStay(target, gameObject);
    }

    /// <summary>The target's contact reaction, with this tool as what touched it.</summary>
    protected void Touch(Collider2D other)
    {
        if (other.gameObject is not { } target) return;
        target.GetComponent<IOnTriggerEnter<GameObject>>()?.TriggerEnter(target, gameObject);
    }

    /// <summary>
    /// A fresh trigger fitted to the tool's held look: the old box goes at the end of the frame, the new
    /// one is sized from the sprite now shown.
    /// </summary>
    protected void RefitTrigger()
    {
        if (GetComponent<BoxCollider2D>() is { } box) Destroy(box);
        gameObject.AddComponent<BoxCollider2D>(c => c.isTrigger = true);
    }
}
