using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// A foot tweezer: the tool's object (its pivot at the tips, where the touch box sits and a caught piece
/// hangs) with a kinematic body so the box reports, and its picture (child 0) above the tips, which plays
/// the tool's catch and drop states and passes their events on through the foot's relay.
/// </summary>
public static class FootTweezerRig
{
    public const float PictureScale = 0.6f;
    /// <summary>The picture's middle above the tips (the tips are 403 of its 420 pixels down).</summary>
    public static Vector3 PictureLocal => new(0, 1.16f, 0);
    public static Vector2 TipBox => new(0.3f, 0.35f);
    public const float CatchSeconds = 0.4f, DropSeconds = 0.35f;

    /// <summary>A tweezer under <paramref name="parent"/> at <paramref name="at"/>, its catch and drop states calling the relay's events of those names.</summary>
    public static GameObject Build(string name, GameObject parent, Vector3 at, string catchState, string catchEvent, string dropState, string dropEvent)
    {
        var tweezer = Obj(name, parent).At(at.X, at.Y).Trigger(TipBox.X, TipBox.Y, enabled: false).Carrier();
        var picture = Obj("Picture", tweezer).At(PictureLocal.X, PictureLocal.Y).Scaled(PictureScale).Sprite(FootWormIds.TweezerOpen, SortingLayerNames.Tools, 4);
        var open = Art(FootWormIds.TweezerOpen);
        var closed = Art(FootWormIds.TweezerClosed);
        var controller = AnimatorController.Build()
            .State(FootWormIds.IdleState, new AnimationClip("Tweezer Idle", 0.1f).Sprites("", (0f, open)), isDefault: true)
            .State(catchState, new AnimationClip(catchState, CatchSeconds).Sprites("", (0f, open), (0.15f, closed)).Event(CatchSeconds, catchEvent))
            .State(dropState, new AnimationClip(dropState, DropSeconds).Sprites("", (0f, closed), (0.15f, open)).Event(DropSeconds, dropEvent));
        picture.AddComponent<Animator>(a => a.controller = controller);
        picture.AddComponent<AnimationEvents_FootASMR>();
        return tweezer;
    }

    /// <summary>The picture of a tweezer built here (it carries the sorting the tools change).</summary>
    public static Platform.Rendering.SpriteRenderer? Picture(GameObject? tweezer) =>
        tweezer.IsLive() && tweezer.transform.childCount > 0 ? tweezer.transform.GetChild(0).gameObject.GetComponent<Platform.Rendering.SpriteRenderer>() : null;
}
