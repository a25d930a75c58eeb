namespace TouchCare.Game.Face.Common;

/// <summary>Ends a soap painting step: (the counter's object on the tool, the point that completed the count).</summary>
public interface ISoapActivityCompletion<in T>
{
    void OnSoapActivityCompleted(T counter, T point);
}
