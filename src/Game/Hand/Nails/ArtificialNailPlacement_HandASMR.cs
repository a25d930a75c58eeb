namespace TouchCare.Game.Hand.Nails;

/// <summary>One artificial nail of the hand's close-up (<see cref="ArtificialNail"/>).</summary>
public sealed class ArtificialNailPlacement_HandASMR() : ArtificialNail(HandNailScene.Instance);
