/*
 * Carries the first half of the hair cleaning from stage to stage: picking trash, emptying it on
 * the tray, spraying insects, then handing over to the tissue. A contact enters through
 * TriggerEnter, which chooses the handler by an id kept on the GameManager. The counters live
 * there too, so progress carries over from one target's component to the next. Each stage sets up
 * the next one's triggers and id when it ends, partly through delayed calls, tweens and
 * coroutines, so those steps must keep their order.
 */
using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Face.DirtyHair.DirtyHairIds;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The contact of every target of the dirty hair's first half, by what the tools reach next
/// (<see cref="GameManager.hairTriggerDetectionId"/>): a bit of trash goes onto the tweezer's tip, the
/// tray takes everything the tip holds, an insect is sprayed and falls away. The stains follow with the
/// tissue. Start takes the GameManager.
/// </summary>
public class HairTweezerTriggerDetection : Behaviour, IOnTriggerEnter<GameObject>
{
    public GameManager? _gameManager;
    /// <summary>Where a picked bit sits under the tweezer's tip, and where the bits lie on the tray (this game's tweezer and tray pictures).</summary>
    public Vector3 _trashPositionOnTweezer = new(0, 0.06f, 0);
    public Vector3 _trashPositionOnTray = new(-1.5f, 0.39f, 0);
    /// <summary>How far apart the bits lie on the tray, so that a player sees all fourteen.</summary>
    public Vector2 _trashSpreadOnTray = new(0.16f, 0.08f);
    /// <summary>
    /// Indexed by the insect counter, so it needs one position for each entry of insectItems, in
    /// the same order.
    /// </summary>
    public List<Vector3> _insectCleanerSpray = DirtyHairScene.SprayPositions();

    public const float SprayMoveSeconds = 0.5f, KillWait = 1f, FallSeconds = 1.5f;
    /// <summary>
    /// Local to the insect's parent, since DoLocalMove uses it.
    /// </summary>
    public static Vector3 FallPosition => new(0.3f, -20f, 0);

    /// <summary>
    /// Falls back to the singleton when a contact or callback comes before Start has filled the
    /// field.
    /// </summary>
    private GameManager Manager => _gameManager ??= GameManager.instance!;
    private DirtyHairActivityData Data => Manager.hairActivities.dirtyHairActivityData;
    private static IndicationManager? Hints => IndicationManager.Instance;
    private static FaceAudioManager? Audio => FaceAudioManager.instance;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    public void TriggerEnter(GameObject target, GameObject tool)
    {
        // An id outside these three makes the contact do nothing.
        switch (Manager.hairTriggerDetectionId)
        {
            case Trash: PickTrash(target, tool); break;
            case DirtyHairIds.Tray: LayOnTray(target, tool); break;
            case InsectKiller: Spray(target, tool); break;
        }
    }

    private void PickTrash(GameObject item, GameObject tweezer)
    {
        var gm = Manager;
        // Other tools are ignored, and the tweezer needs a first child, because that child is the
        // tip that carries the bits.
        if (tweezer != gm.faceActivities.faceHairActivityData.tweezerTool || tweezer.transform.childCount == 0) return;
        Audio?.Play(PickUpSound);
        DirtyHairHandIndication.Hide();
        Hints?.StopIndication();
        gm.counterForHairDirtyItems++;
        item.transform.SetParent(tweezer.transform.GetChild(0), true);
        item.transform.localPosition = _trashPositionOnTweezer;
        SortOver(item, tweezer, 1);
        // The count is raised before this test, so with fourteen bits the fourteenth pick opens
        // the tray stage; from then on contacts go to LayOnTray.
        if (gm.counterForHairDirtyItems == Data.trashItems.Count)
        {
            Audio?.Stop(PickUpSound);
            DirtyHairScriptData.AddDirtyHairItemsTrigger(Data.trayObject);
            gm.hairTriggerDetectionId = DirtyHairIds.Tray;
            Hints?.PlayIndication(FaceToolIds.TrayHint);
        }
        // The carried bit loses its trigger, so touching the tweezer again cannot count it twice.
        DirtyHairScriptData.DestroyDirtyHairItemsTrigger(item);
        // The hand leads on to the next bit, so a newcomer finds all fourteen.
        if (gm.counterForHairDirtyItems < Data.trashItems.Count) DirtyHairHandIndication.Renew();
    }

    private void LayOnTray(GameObject tray, GameObject tweezer)
    {
        var gm = Manager;
        if (tweezer != gm.faceActivities.faceHairActivityData.tweezerTool || tweezer.transform.childCount == 0) return;
        Hints?.StopIndication();
        // Switched off at once, so the tray is not emptied onto a second time while the delayed
        // resets are pending.
        if (tray.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        var tip = tweezer.transform.GetChild(0);
        Log.Info(tip.childCount.ToString());
        Audio?.Play(FaceToolIds.ThingsDropOnTray);
        // What the tip holds, whatever the number: a list of fourteen would run past a shorter one.
        var picked = tip.Children.ToList();
        for (var i = 0; i < picked.Count; i++)
        {
            picked[i].SetParent(tray.transform, true);
            // Seven bits to a row: i = 9 gives column 2 and row 1, so the bit lies at (-1.5 +
            // 0.32, 0.39 + 0.08) = (-1.18, 0.47).
            picked[i].localPosition = _trashPositionOnTray + new Vector3(_trashSpreadOnTray.X * (i % 7), _trashSpreadOnTray.Y * (i / 7), 0);
            // Orders run 1, 2, 3 and repeat, so neighbours in a row never share a sorting order.
            SortOver(picked[i].gameObject, tray, 1 + i % 3);
        }
        Invoke(nameof(ResetTweezer), 1f);
        Invoke(nameof(ResetTray), 1f);
    }

    public void ResetTweezer()
    {
        var hair = Manager.faceActivities.faceHairActivityData;
        Motion.Restart(hair.tweezerTool, FaceToolIds.TweezerComesOut);
        // Hides the tip itself; the bits were moved to the tray a second earlier, so they stay
        // visible.
        if (hair.tweezerTool.transform.childCount > 0) hair.tweezerTool.transform.GetChild(0).gameObject.SetActive(false);
        if (hair.tweezerTool.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = hair.tweezerUnSelectedSprite;
    }

    public void ResetTray()
    {
        var gm = Manager;
        // The spray stage starts only in the callback below, so without a tray the chain stops
        // here.
        if (gm.faceActivities.faceHairActivityData.tray is not { } tray) return;
        Game.Care.Tray.Reset(tray.transform, () =>
        {
            DirtyHairScriptData.DestroyDirtyHairItemsTrigger(gameObject);
            Log.Info("Load Next Hair Spray Activity");
            Motion.Restart(Data.insectCleanerTool, SprayComesIn);
            // Run on the GameManager, so the wait does not depend on this component, whose trigger
            // has just been taken down.
            gm.StartCoroutine(WaitForHandIndication());
            DirtyHairScriptData.AddDirtyHairItemsCleanerDrag(Data.insectCleanerTool);
            DirtyHairScriptData.AddDirtyHairItemsTrigger(Data.insectItems[gm.counterForDirtyHairInsect]);
            gm.hairTriggerDetectionId = InsectKiller;
        });
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        var gm = Manager;
        gm.counterForIndication = 0;
        // A player who already holds the spray after the half second gets no hint, only the sound.
        if (!Pointer.Holds(Data.insectCleanerTool)) Hints?.PlayIndication(DirtyHairScene.SprayRoute(gm, SpiderCleanerHint));
        Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    private void Spray(GameObject insect, GameObject spray)
    {
        var gm = Manager;
        if (spray != Data.insectCleanerTool) return;
        Hints?.StopIndication();
        Audio?.Play(SpraySound);
        if (insect.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        var n = gm.counterForDirtyHairInsect;
        // The drag comes off first, so the finger and the tween do not both move the spray.
        DirtyHairScriptData.DestroyDirtyHairItemsCleanerDrag(spray);
        spray.transform.DoLocalMove(_insectCleanerSpray[n], SprayMoveSeconds)
            .OnComplete(() => StartCoroutine(WaitForDirtyInsectsKill(spray, insect)));
    }

    public IEnumerator WaitForDirtyInsectsKill(GameObject spray, GameObject insect)
    {
        yield return new WaitForSeconds(KillWait);
        var gm = Manager;
        var insects = Data.insectItems;
        // The last insect of the list, however long: the spray then leaves without its drag.
        var last = gm.counterForDirtyHairInsect >= insects.Count - 1;
        if (!last) Motion.Restart(spray, SprayComesIn);
        Audio?.Stop(SpraySound);
        if (DirtyHairScene.SprayCloud(spray) is { } cloud) cloud.localScale = Vector3.Zero;
        if (!last) DirtyHairScriptData.AddDirtyHairItemsCleanerDrag(spray);
        gm.counterForDirtyHairInsect++;
        // The spray can be dragged again during the fall, but the next insect gets its trigger
        // only when this one has landed.
        insect.transform.DoLocalMove(FallPosition, FallSeconds).OnComplete(() =>
        {
            if (gm.counterForDirtyHairInsect >= insects.Count)
            {
                gm.counterForIndication = 0;
                Motion.Restart(spray, SprayComesOut);
                Log.Info("Load Next Tissue Fading Activity");
                StartTissueActivity();
                // Destroyed last, after the tissue stage is set up from this callback.
                Destroy(insect);
                return;
            }
            DirtyHairScriptData.AddDirtyHairItemsTrigger(insects[gm.counterForDirtyHairInsect]);
            // Each insect is shown in its turn, from where the spray rests.
            gm.counterForIndication = 0;
            Hints?.PlayIndication(DirtyHairScene.SprayRoute(gm, SpiderCleanerHint));
        });
    }

    public void StartTissueActivity()
    {
        var gm = Manager;
        var box = gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject;
        box.SetActive(true);
        Motion.Restart(box, FaceToolIds.TissueComesIn);
        gm.StartCoroutine(WaitForHandIndication2());
        AddFaceDustScriptDataController.AddFaceTissueActivity(box);
        // Every stain is armed at once, unlike the insects, and brings its own detection, so the
        // shared id need not change.
        foreach (var stain in Data.fadingItems) DirtyHairScriptData.AddDirtyHairItemsFadingDetection(stain);
        DirtyHairHandIndication.Lead(() => DirtyHairScene.StainRoute(gm));
    }

    public IEnumerator WaitForHandIndication2()
    {
        yield return new WaitForSeconds(0.5f);
        var gm = Manager;
        gm.counterForIndication = 0;
        IndicationManager.Instance?.PlayPickUpIndication(TissueHint, gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject);
        Audio?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>A picked bit is drawn with the tools, just above the one that carries it.</summary>
    private static void SortOver(GameObject item, GameObject carrier, int above)
    {
        // Does nothing if either object has no SpriteRenderer; otherwise a carrier at order 20
        // with above 1 puts the item at 21.
        if (item.GetComponent<SpriteRenderer>() is not { } sr || carrier.GetComponent<SpriteRenderer>() is not { } c) return;
        sr.sortingLayerName = c.sortingLayerName;
        sr.sortingOrder = c.sortingOrder + above;
    }
}
