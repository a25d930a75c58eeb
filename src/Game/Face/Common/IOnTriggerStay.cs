namespace TouchCare.Game.Face.Common;

/// <summary>A wiped layer's reaction to each physics step a tool stays on it: (the layer's object, the tool).</summary>
public interface IOnTriggerStay<in T>
{
    void TriggerStay(T layer, T tool);
}
