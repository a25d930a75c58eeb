namespace TouchCare.Game.Shell;

/// <summary>The same notice behaviour under the name some scenes use.</summary>
public class disableNoRewardPanel : NoRewardScript;
