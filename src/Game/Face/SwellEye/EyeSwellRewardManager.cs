/*
 * Starts the swollen-eye step by arming End, showing the eye in the level's look and sliding in
 * the item with a tap handler and a collider. The step then waits on the player: the handler's
 * reward path or the skip calls End.Advance. The reward path does nothing once End.Finished is
 * set.
 */
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.SwellEye;

/// <summary>Starter of the swollen eye: the eye swells in the level's look and the eye drops slide in with their skip button.</summary>
public sealed class EyeSwellRewardManager(GameManager gameManager)
{
    public readonly GameManager _gameManager = gameManager;
    public readonly ActivityEnd End = new(gameManager);

    public void StartEyeSwellRewardActivity()
    {
        End.Arm();
        var data = _gameManager.eyeActivities.eyeSwellActivityData;
        var look = _gameManager._levelManager?.CurrentLevel.characterNumber ?? 0;
        // A look without a sprite, such as 3 when the list holds three, leaves the renderer's
        // current picture.
        if (data.eyeSwellParent.GetComponentInChildren<SpriteRenderer>() is { } eye && look < data.swellSprites.Count) eye.sprite = data.swellSprites[look];
        data.eyeSwellParent.SetActive(true);
        var item = data.rewardButton;
        Motion.Restart(item, SwellEyeIds.ComeIn);
        // Added only if absent, since two handlers would both answer one tap.
        if (item.GetComponent<SwellRewardButtonClick>() is null) item.AddComponent<SwellRewardButtonClick>();
        if (item.GetComponent<BoxCollider2D>() is null) item.AddComponent<BoxCollider2D>();
        IndicationManager.Instance?.PlayIndication(SwellEyeIds.Hint);
    }
}
