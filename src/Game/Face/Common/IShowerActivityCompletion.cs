namespace TouchCare.Game.Face.Common;

/// <summary>Ends a shower painting step: (the counter's object on the tool, the point that completed the count).</summary>
public interface IShowerActivityCompletion<in T>
{
    void OnShowerActivityCompleted(T counter, T point);
}
