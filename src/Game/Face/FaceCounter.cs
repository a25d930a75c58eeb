namespace TouchCare.Game.Face;

/// <summary>One of the counters a family keeps on the <see cref="GameManager"/>, named once in the family's settings.</summary>
public delegate ref int FaceCounter(GameManager gm);
