namespace TouchCare.Platform.Sdk;

/// <summary>One logged analytics event: its name and the real time it was sent at.</summary>
public readonly record struct AnalyticsEvent(string Name, float RealTime);
