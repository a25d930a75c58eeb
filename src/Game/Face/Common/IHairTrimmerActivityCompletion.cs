namespace TouchCare.Game.Face.Common;

/// <summary>Ends a trimmer painting step: (the counter's object on the tool, the point that completed the count).</summary>
public interface IHairTrimmerActivityCompletion<in T>
{
    void OnHairTrimmerActivityCompleted(T counter, T point);
}
