using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The foot's parts the bandage chains work on: the big toe's own picture (which fades under a wrapped
/// bandage), the swollen toe's swelling and mark in the swollen-finger module, and the scene's bandage
/// timer, a ring in the top corner of the screen, hidden until a wrapped bandage starts it.
/// </summary>
public static class FootBandageParts
{
    /// <summary>The big toe on the top of the foot (local to the foot's picture).</summary>
    public static Vector2 BigToe => new(-1.1f, 3.82f);
    public const int ToeOrder = 6;
    public const string SwollenPimpleName = "Swollen Pimple";
    public const float SwollenPimpleScale = 0.6f;

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        r.Finger = Obj("Finger", ctx.top).At(BigToe.X, BigToe.Y).Sprite(FootBandageIds.ArtFolder + "toe.svg", SortingLayerNames.Character, ToeOrder)
            .Inactive().GetComponent<Platform.Rendering.SpriteRenderer>();
        if (r.SwollenFinger is { } swollen)
        {
            Obj(FootBandageTemplates.SwellName, swollen).At(BigToe.X, BigToe.Y).Sprite(FootBandageIds.ArtFolder + "swollen_toe.svg", SortingLayerNames.Character, ToeOrder + 1);
            Obj(FootBandageTemplates.MarkName, swollen).At(BigToe.X + 0.1f, BigToe.Y - 0.15f).Sprite(FootBandageIds.ArtFolder + "toe_mark.svg", SortingLayerNames.Character, ToeOrder + 2);
            // The pimple on the swelling that the needle pricks and the fingers squeeze before the bandage (shown by that care).
            Obj(SwollenPimpleName, swollen).At(BigToe.X + 0.05f, BigToe.Y - 0.1f).Scaled(SwollenPimpleScale)
                .Sprite(Pimples.FootPimpleIds.ArtFolder + "pimple.svg", SortingLayerNames.Character, ToeOrder + 3).Tagged(Pimples.FootPimpleIds.SwellFingerTag)
                .With<Platform.Physics.BoxCollider2D>(b => b.size = new Vector2(0.55f, 0.55f)).Inactive();
        }

        var canvas = Canvas("Bandage Timer Canvas", 5);
        var ring = Ui("BandageTimer", canvas).Anchor(1, 1).Pos(-95, -250).Size(110, 110).Inactive();
        var image = ring.AddComponent<Image>(i =>
        {
            i.sprite = Art(FootBandageIds.ArtFolder + "timer_ring.svg");
            i.type = Image.Type.Filled;
            i.fillMethod = Image.FillMethod.Radial360;
            i.fillAmount = 1;
            i.raycastTarget = false;
        });
        ring.AddComponent<BandageTimerRemove>(t => t.TimerImage = image);
        r.BandageTimer = ring;
    }
}
