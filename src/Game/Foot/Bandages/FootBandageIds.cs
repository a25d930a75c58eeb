namespace TouchCare.Game.Foot.Bandages;

/// <summary>Tags, states, template names and art the foot's bandage chains and their builders share.</summary>
public static class FootBandageIds
{
    public const string ArtFolder = "foot/bandages/";
    /// <summary>The places a bandage goes (the strips' spots, the roll's start on the wound).</summary>
    public const string SpotTag = "Bandages";
    /// <summary>The end of the roll's unrolling stroke.</summary>
    public const string FinishTag = "Finish";
    public const string WrapState = "Bandage Wrap";
    public const string PeelState = "Strip Peel";
    /// <summary>What the wrapped toe bandage writes when it is tapped off.</summary>
    public const string RemovedLine = "Htttttt";

    public const string SwollenToe = "FootSwollenToeBandage";
    /// <summary>The swollen toe's pimple pricked and squeezed, then its bandage.</summary>
    public const string SwollenToePimple = "FootSwollenToePimple";
    public const string PlasterStrips = "FootPlasterStrips";
    public const string Bands = "FootBands";
    public const string WoundStrips = "FootWoundStrips";
    public const string Wound2Wrap = "FootWound2Wrap";
    public const string Roll = "FootBandageRoll";
}
