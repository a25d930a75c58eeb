using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>Fades and locks a whole branch of UI: alpha multiplies what is drawn beneath it.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    /// <summary>False makes every control beneath non-interactable.</summary>
    public bool interactable = true;
    /// <summary>False lets the pointer pass through everything beneath.</summary>
    public bool blocksRaycasts = true;
}
