using System.Collections;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Timing;

/// <summary>A running coroutine, owned by the behaviour that started it.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal WaitKind kind;
    internal long resumeAt;
    internal Func<bool>? condition;
    internal Coroutine? awaited;
    internal CustomYieldInstruction? custom;
    internal int lastStepFrame = -1;
    /// <summary>The method name it was started by, if it was started by name (StopCoroutine by name stops it).</summary>
    internal string? methodName;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public bool IsDone { get; internal set; }

    internal enum WaitKind { NextFrame, Scaled, Real, EndOfFrame, Until, While, Other, Custom }
}
