using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The surgery family's pieces: a wound's holder (its animator plays the blade's and tweezer's states and
/// passes their events to the relay; the tools' numbers are in its space), the blade standing on its
/// handle's end with its box at the edge, a tweezer holding with its tips at its pivot, and skin layers.
/// </summary>
public static class FootSurgeryKit
{
    /// <summary>The blade's edge above its handle's end (the box that touches a layer), in the blade's space.</summary>
    public static Vector3 EdgeLocal => new(0.12f, 2.7f, 0);
    public static Vector2 EdgeBox => new(0.7f, 0.9f);

    /// <summary>
    /// A holder at <paramref name="at"/> scaled by <paramref name="scale"/>, with the wound's animator (states
    /// from <paramref name="states"/>) and the relay; the controller goes on a child of its own, so no event
    /// reaches a behaviour twice.
    /// </summary>
    public static GameObject Holder(string name, GameObject parent, Vector3 at, float scale, AnimatorController states)
    {
        var holder = Obj(name, parent).At(at.X, at.Y).Scaled(scale);
        holder.AddComponent<Animator>(a => { a.controller = states; a.enabled = false; });
        holder.AddComponent<AnimationEvents_FootASMR>();
        return holder;
    }

    /// <summary>Where a holder must stand for the blade, posed at <paramref name="pose"/> turned by <paramref name="angle"/>, to have its edge on <paramref name="target"/>.</summary>
    public static Vector3 HolderFor(Vector3 target, Vector3 pose, float angle, float scale) =>
        target - scale * (pose + Turn(EdgeLocal, angle));

    /// <summary>A world point in a holder's space.</summary>
    public static Vector3 Local(Vector3 world, Vector3 holder, float scale) => (world - holder) / scale;

    public static Vector3 Turn(Vector3 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector3(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r), 0);
    }

    /// <summary>The blade, waiting at <paramref name="wait"/> (the holder's space), its box off until it is carried.</summary>
    public static GameObject Blade(GameObject holder, Vector3 wait)
    {
        var blade = Obj("Blade", holder).At(wait.X, wait.Y).Trigger(EdgeBox.X, EdgeBox.Y, EdgeLocal.X, EdgeLocal.Y, enabled: false).Carrier();
        Obj("Picture", blade).Sprite(FootSurgeryIds.BladeArt, SortingLayerNames.Tools, 10, new Vector2(0.5f, 1f));
        Obj("Sparkles", blade).At(EdgeLocal.X, EdgeLocal.Y).Sprite("face/tools/sparkle.svg", SortingLayerNames.Tools, 11).Inactive();
        return blade;
    }

    /// <summary>A tweezer (tips at its pivot) waiting at <paramref name="wait"/>, drawn at <paramref name="pictureScale"/>.</summary>
    public static GameObject Tweezer(GameObject holder, Vector3 wait, float pictureScale)
    {
        var tweezer = Obj("Tweezer", holder).At(wait.X, wait.Y);
        Obj("Picture", tweezer).At(0, FootTweezerRig.PictureLocal.Y * pictureScale / FootTweezerRig.PictureScale).Scaled(pictureScale)
            .Sprite(FootWormIds.TweezerOpen, SortingLayerNames.Tools, 9);
        return tweezer;
    }

    /// <summary>A skin layer tagged <paramref name="tag"/> at <paramref name="at"/>, its box off, with the cut line the blade opens (faded out).</summary>
    public static GameObject Layer(string name, GameObject holder, string tag, Vector3 at, float scale, string art, string sortingLayer, int order, float angle = 0)
    {
        var layer = Obj(name, holder).At(at.X, at.Y).Rotated(angle).Scaled(scale).Sprite(art, sortingLayer, order).Tagged(tag).Trigger(0.9f, 0.7f, enabled: false);
        var cut = Obj("Cut", layer).Rotated(-30).Scaled(0.6f).Sprite(FootSurgeryIds.CutArt, sortingLayer, order + 1);
        cut.GetComponent<SpriteRenderer>()!.color.a = 0;
        return layer;
    }

    /// <summary>The states' sprite swaps of a tweezer built here: open, then closed on the layer at <paramref name="at"/>.</summary>
    public static AnimationClip Grips(this AnimationClip clip, string tweezer, float at) =>
        clip.Sprites(tweezer + "/Picture", (0f, Art(FootWormIds.TweezerOpen)), (at, Art(FootWormIds.TweezerClosed)));

    /// <summary>
    /// A blade's parts as every wound gives them: the blade and its sparkles, the wound's animator, the drag
    /// and rub hints under <paramref name="hints"/>, the looping cutting sound (on the controller's object); its box passes contacts to it.
    /// </summary>
    public static void Equip(FootBlade b, GameObject controller, GameObject blade, GameObject holder, GameObject hints, string prefix)
    {
        b.Blade = blade;
        b.MainParent = holder.GetComponent<Animator>();
        b.Tweezerparticles = blade.transform.GetChild(1).gameObject;
        b.particles = b.Tweezerparticles;
        b.BladeMoveIndication = HintBits.Hand(prefix + "Blade Hint", hints);
        b.BladeMoveDownIndication = HintBits.Hand(prefix + "Blade Scrub Hint", hints, 0.9f);
        b.SkinRemoveSound = FootAudio.Source(controller, prefix + "Skin Cutting", FootAudio.Cutting, loop: true);
        blade.AddComponent<ContactRelay>(r => r.tool = b);
    }
}
