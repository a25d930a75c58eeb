namespace TouchCare.Game.Hand.Nails;

/// <summary>One nail of the hand's close-up (<see cref="NailInformation"/>).</summary>
public sealed class NailInformation_HandASMR() : NailInformation(HandNailScene.Instance);
