namespace TouchCare.Game.Face.Common;

/// <summary>A target's reaction to a tool touching it: (the target's object, the tool).</summary>
public interface IOnTriggerEnter<in T>
{
    void TriggerEnter(T target, T tool);
}
