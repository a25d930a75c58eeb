using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// A behaviour of an activity template that switches prepared registry modules on at its first frame
/// (right after its template is made), once. What it switches on is the subclass's.
/// </summary>
public abstract class FootModuleActivator : Behaviour
{
    /// <summary>Switches this activator's modules on (the registry is live).</summary>
    protected abstract void Activate(GameManager_FootASMR registry);

    protected override void Start()
    {
        if (GameManager_FootASMR.Instance is { } registry && registry.IsLive()) Activate(registry);
    }

    protected static void On(GameObject? module)
    {
        if (module.IsLive()) module.SetActive(true);
    }
}

/// <summary>Enables the registry's blade skin-removal behaviour.</summary>
public sealed class BladeActivation : FootModuleActivator
{
    protected override void Activate(GameManager_FootASMR registry)
    {
        if (registry.skineRemovalController.IsLive()) registry.skineRemovalController.enabled = true;
    }
}

/// <summary>Switches the crack-marks module on.</summary>
public sealed class CracksMarksRemovingActivation : FootModuleActivator
{
    protected override void Activate(GameManager_FootASMR registry) => On(registry.CracksRemovalModule);
}

/// <summary>Switches the module of the pimple marks on the back of the foot on (the registry's field of the same name).</summary>
public sealed class PimpleMarksRemovingModuleBackFoot : FootModuleActivator
{
    protected override void Activate(GameManager_FootASMR registry) => On(registry.PimpleMarksRemovingModuleBackFoot);
}

/// <summary>Switches the swollen-finger module on.</summary>
public sealed class SwollenFingerBackFootModule : FootModuleActivator
{
    protected override void Activate(GameManager_FootASMR registry) => On(registry.SwollenFinger);
}

/// <summary>Switches the second wound's clearing module on when <see cref="wound2"/> is set, then the first's when <see cref="wound1"/> is.</summary>
public sealed class Wound2ClearingModule : FootModuleActivator
{
    public bool wound1, wound2;

    protected override void Activate(GameManager_FootASMR registry)
    {
        if (wound2) On(registry.Wound2ClearingModuleActivation);
        if (wound1) On(registry.Wound1ClearingModuleActivation);
    }
}

/// <summary>
/// Enables the skin-growth behaviour on the registry's growth module: the module carries it disabled,
/// so every disabled behaviour there is the one.
/// </summary>
public sealed class SungRemovalActivation_footASMR : FootModuleActivator
{
    protected override void Activate(GameManager_FootASMR registry)
    {
        if (!registry.SungRemovalModule.IsLive()) return;
        foreach (var behaviour in registry.SungRemovalModule.GetComponents<Behaviour>()) behaviour.enabled = true;
    }
}

/// <summary>The two bands of the wounded foot, for the band chain to find; it has no operations.</summary>
public sealed class FootAdjustmentWound_FootASMR : Behaviour
{
    public GameObject? BandLeft, BandRight;
}
