namespace TouchCare.Platform.Sdk;

/// <summary>One request the game made of the advert network ("load", "show", "start"), at a real time.</summary>
public readonly record struct AdRequest(AdUnitKind Unit, string What, float RealTime);
