namespace TouchCare.Game.Face.Common;

/// <summary>Ends an eye soap painting step: (the counter's object on the tool, the point that completed the count).</summary>
public interface IEyeSoapActivityCompletion<in T>
{
    void OnEyeSoapActivityCompleted(T counter, T point);
}
