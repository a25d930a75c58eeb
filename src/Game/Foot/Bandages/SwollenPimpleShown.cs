using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// Sits on a swollen toe's template and, as it starts, shows the pimple on the swelling (whole, its box on:
/// the needle pricks it first) or hides it (the bandage alone).
/// </summary>
public sealed class SwollenPimpleShown : Behaviour
{
    public bool shown;

    protected override void Start()
    {
        if (GameManager_FootASMR.Instance?.SwollenFinger?.transform.Find(FootBandageParts.SwollenPimpleName) is not { } pimple) return;
        pimple.gameObject.SetActive(shown);
        if (!shown) return;
        pimple.localScale = Vector3.One * FootBandageParts.SwollenPimpleScale;
        if (pimple.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }
}
