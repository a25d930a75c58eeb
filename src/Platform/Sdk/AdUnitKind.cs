namespace TouchCare.Platform.Sdk;

public enum AdUnitKind { Interstitial, RewardedVideo, RewardedInterstitial, AppOpen, Banner, Privacy }

/// <summary>Whether loads of a unit find an advert.</summary>
public enum AdFill { Always, Never, Alternate }

public enum AdUnitState { NotLoaded, Loading, Loaded, Showing }

public enum BannerPosition { TopCenter, BottomCenter }
