using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Common;

/// <summary>The tools the face scene builds once for every family: the tweezer, the tray and the tissue box, with their looks.</summary>
public sealed class FaceSharedTools
{
    public required GameObject tweezer;
    public required Sprite tweezerSelectedSprite, tweezerUnSelectedSprite;
    /// <summary>The tray; its parent holds the slide that brings it on screen.</summary>
    public required GameObject tray;
    public required SpriteRenderer tissueBox;
    public required Sprite selectedTissueSprite, unSelectedTissueSprite;
    /// <summary>The glue tube of every glue activity: a held look, a first child shown while held, an animator each activity adds its glue states to.</summary>
    public required GameObject glueTool;
    public required Sprite glueSelectedSprite, glueUnSelectedSprite;
    /// <summary>The black heads' extractor, shared by the face and the nose; it has no child until it carries a plug.</summary>
    public required GameObject removalTool;
    public required Sprite removalSelectedSprite, removalUnSelectedSprite;
}
