using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>Scene data of the red hair activity; the tweezer, its sprites and the tray are shared with other families.</summary>
public sealed class FaceHairActivityData
{
    public GameObject faceHairActivityParent = null!;
    public Transform? tweezerToolParent;
    public GameObject tweezerTool = null!;
    /// <summary>The red spot around the hair; it fades out during the pull.</summary>
    public GameObject redHairObject = null!;
    public GameObject redHair = null!;
    public GameObject redHairMask = null!;
    public Sprite tweezerSelectedSprite = null!;
    public Sprite tweezerUnSelectedSprite = null!;
    /// <summary>The shared tray; set by the scene (none until it is built).</summary>
    public GameObject? tray;
}
