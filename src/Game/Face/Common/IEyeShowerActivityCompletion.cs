namespace TouchCare.Game.Face.Common;

/// <summary>Ends an eye shower painting step: (the counter's object on the tool, the point that completed the count).</summary>
public interface IEyeShowerActivityCompletion<in T>
{
    void OnEyeShowerActivityCompleted(T counter, T point);
}
