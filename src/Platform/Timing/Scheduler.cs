/*
 * Runs four kinds of deferred work for one World: posted actions, calls by method name, coroutines
 * and awaited continuations, in that order on each RunFrame. Coroutines waiting for the end of the
 * frame are resumed separately by RunEndOfFrame. Cancelling or stopping only sets a flag, and
 * flagged entries are swept after a pass, so a callback can cancel or add work while a list is
 * being walked. Each pass fixes its count up front, so work added by a callback waits for a later
 * pass. Only the posted-action queue is locked; the other lists belong to the main thread.
 */
using System.Collections;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Timing;

/// <summary>
/// Coroutines, delayed calls by name, game-clock awaits and the main-thread queue of one World.
/// All of it runs in the frame's timing phase, after update; end-of-frame waits run at the end of the frame.
/// </summary>
public sealed class Scheduler
{
    private readonly World _world;
    private readonly List<Coroutine> _routines = new();
    /// <summary>
    /// A coroutine listed here stays in _routines as well, where RunCoroutines skips it by its
    /// kind.
    /// </summary>
    private readonly List<Coroutine> _endOfFrame = new();
    private readonly List<InvokeEntry> _invokes = new();
    private readonly List<AwaitEntry> _awaits = new();
    private readonly Queue<Action> _mainThread = new();
    private readonly object _mainThreadLock = new();

    internal Scheduler(World world) => _world = world;

    private sealed class InvokeEntry
    {
        public required Behaviour Owner;
        public required string Method;
        /// <summary>
        /// Due is the scaled tick of the next call. Repeat is the interval in ticks, and 0 means a
        /// single call.
        /// </summary>
        public long Due;
        public long Repeat;
        public bool Cancelled;
    }

    private sealed class AwaitEntry
    {
        public required EngineObject Owner;
        public long Due;
        public bool Real;
        public Func<bool>? Condition;
        public required Action Continuation;
        /// <summary>
        /// The frame the wait was registered in. RunAwaits passes over the entry during that frame,
        /// so even a wait of 0 ticks resumes a frame later.
        /// </summary>
        public int Frame;
    }

    private long Now(bool real) => real ? _world.Clock.RealTicks : _world.Clock.ScaledTicks;

    // ---- delayed calls by name ----------------------------------------------------------

    internal void Invoke(Behaviour owner, string method, float delay, float repeat)
    {
        if (MessageBus.Resolve(owner.GetType(), method) is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{method} couldn't be called.");
            return;
        }
        // A negative delay counts as 0, which means the next RunInvokes pass. A positive repeat is
        // raised to at least one tick, because a tiny interval rounded to 0 would turn the entry
        // into a single call and would also be a zero divisor in RunInvokes.
        _invokes.Add(new InvokeEntry
        {
            Owner = owner, Method = method,
            Due = _world.Clock.ScaledTicks + Math.Max(0, GameClock.Ticks(delay)),
            Repeat = repeat > 0 ? Math.Max(1, GameClock.Ticks(repeat)) : 0,
        });
    }

    internal void CancelInvoke(Behaviour owner, string? method)
    {
        // Entries are flagged, not removed: this may be called from a method that RunInvokes is
        // calling, and removal would shift the indexes it is walking.
        foreach (var e in _invokes)
            if (e.Owner == owner && (method is null || e.Method == method)) e.Cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, string? method) =>
        _invokes.Any(e => !e.Cancelled && e.Owner == owner && (method is null || e.Method == method));

    // ---- coroutines ---------------------------------------------------------------------

    internal Coroutine StartCoroutine(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // The caller gets a finished coroutine instead of null, so another coroutine that yields
        // on it carries on at once.
        if (owner.marked || !owner.gameObject.activeInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the the game object '{owner.gameObject.name}' is inactive!");
            co.IsDone = true;
            return co;
        }
        _routines.Add(co);
        // The routine runs up to its first real wait before the caller receives the handle. One
        // that never waits is already done on return and is swept by the next pass.
        Step(co);
        return co;
    }

    internal Coroutine StartCoroutine(Behaviour owner, string method, object? value)
    {
        var m = MessageBus.Resolve(owner.GetType(), method);
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Error($"Coroutine '{method}' couldn't be started: {owner.GetType().Name} has no routine by that name");
            return new Coroutine(owner, EmptyRoutine()) { IsDone = true };
        }
        IEnumerator? routine = null;
        // The routine stays null if the method returns null or the call fails before assigning it;
        // both end in a finished, empty coroutine.
        _world.Guard(() => routine = (IEnumerator?)MessageBus.InvokeWith(owner, m, value), owner);
        if (routine is null) return new Coroutine(owner, EmptyRoutine()) { IsDone = true };
        var co = StartCoroutine(owner, routine);
        co.methodName = method;
        return co;
    }

    private static IEnumerator EmptyRoutine() { yield break; }

    internal void StopCoroutine(Behaviour owner, string method)
    {
        foreach (var co in _routines)
            if (co.owner == owner && co.methodName == method) co.IsDone = true;
    }

    internal void StopCoroutine(Coroutine? co)
    {
        if (co is null) return;
        co.IsDone = true;
    }

    /// <summary>Stops every coroutine of a behaviour (deactivated object, destroyed behaviour).</summary>
    internal void StopAll(Behaviour owner)
    {
        foreach (var co in _routines) if (co.owner == owner) co.IsDone = true;
    }

    /// <summary>
    /// Advances the innermost iterator until it reaches a wait that is not yet met, then records
    /// that wait in kind and its companion field for Ready to test. Waits already satisfied loop
    /// round again, so they cost no frame.
    /// </summary>
    private void Step(Coroutine co)
    {
        co.lastStepFrame = _world.Clock.FrameCount;
        while (!co.IsDone)
        {
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                // An exception ends the whole coroutine, including the outer iterators on the
                // stack; they get no chance to catch it.
                co.IsDone = true;
                _world.Report(ex, co.owner);
                return;
            }
            if (co.IsDone) return; // stopped from inside
            if (!moved)
            {
                // A finished nested iterator hands control back to the one that yielded it, within
                // the same step. The coroutine is done only when the stack is empty.
                co.stack.Pop();
                if (co.stack.Count == 0) { co.IsDone = true; return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    co.kind = Coroutine.WaitKind.NextFrame; return;
                case WaitForSeconds w:
                    co.kind = Coroutine.WaitKind.Scaled; co.resumeAt = _world.Clock.ScaledTicks + GameClock.Ticks(w.Seconds); return;
                case WaitForSecondsRealtime w:
                    co.kind = Coroutine.WaitKind.Real; co.resumeAt = _world.Clock.RealTicks + GameClock.Ticks(w.Seconds); return;
                case WaitForEndOfFrame:
                    co.kind = Coroutine.WaitKind.EndOfFrame; _endOfFrame.Add(co); return;
                case WaitUntil w:
                    if (w.Condition()) continue;
                    co.kind = Coroutine.WaitKind.Until; co.condition = w.Condition; return;
                case WaitWhile w:
                    if (!w.Condition()) continue;
                    co.kind = Coroutine.WaitKind.While; co.condition = w.Condition; return;
                case Coroutine other:
                    if (other.IsDone) continue;
                    co.kind = Coroutine.WaitKind.Other; co.awaited = other; return;
                case CustomYieldInstruction c:
                    if (!c.keepWaiting) continue;
                    co.kind = Coroutine.WaitKind.Custom; co.custom = c; return;
                case IEnumerator nested:
                    // The nested iterator starts in this same step, and its parent stays beneath
                    // it until it finishes.
                    co.stack.Push(nested); continue;
                default:
                    co.kind = Coroutine.WaitKind.NextFrame; return;
            }
        }
    }

    private bool Ready(Coroutine co)
    {
        // Limits a coroutine to one resume per frame from RunCoroutines. One started during update
        // has already stepped, so even a wait of 0 seconds holds until the next frame.
        if (co.lastStepFrame == _world.Clock.FrameCount) return false;
        return co.kind switch
        {
            Coroutine.WaitKind.NextFrame => true,
            Coroutine.WaitKind.Scaled => _world.Clock.ScaledTicks >= co.resumeAt,
            Coroutine.WaitKind.Real => _world.Clock.RealTicks >= co.resumeAt,
            Coroutine.WaitKind.Until => co.condition!(),
            Coroutine.WaitKind.While => !co.condition!(),
            Coroutine.WaitKind.Other => co.awaited!.IsDone,
            Coroutine.WaitKind.Custom => !co.custom!.keepWaiting,
            _ => false,
        };
    }

    // ---- awaits and the main-thread queue ------------------------------------------------

    internal void Await(EngineObject owner, long ticks, bool real, Func<bool>? condition, Action continuation) =>
        _awaits.Add(new AwaitEntry
        {
            Owner = owner, Due = Now(real) + ticks, Real = real, Condition = condition,
            Continuation = continuation, Frame = _world.Clock.FrameCount,
        });

    /// <summary>Queues work for the main thread (SDK callbacks); safe to call from any thread.</summary>
    public void Post(Action action)
    {
        lock (_mainThreadLock) _mainThread.Enqueue(action);
    }

    /// <summary>Runs a plain callback after scaled seconds, owned by <paramref name="owner"/>.</summary>
    public void After(EngineObject owner, float seconds, Action action) =>
        Await(owner, GameClock.Ticks(seconds), false, null, action);

    // ---- the frame -----------------------------------------------------------------------

    internal void RunFrame()
    {
        RunMainThreadQueue();
        RunInvokes();
        RunCoroutines();
        RunAwaits();
    }

    private void RunMainThreadQueue()
    {
        int n;
        // Actions posted while the queue drains wait for the next frame, so an action that posts
        // itself again cannot loop forever. The lock is released before each action runs, so other
        // threads can post meanwhile.
        lock (_mainThreadLock) n = _mainThread.Count;
        for (var i = 0; i < n; i++)
        {
            Action a;
            lock (_mainThreadLock) a = _mainThread.Dequeue();
            _world.Guard(a, null);
        }
    }

    private void RunInvokes()
    {
        var now = _world.Clock.ScaledTicks;
        var count = _invokes.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _invokes[i];
            if (e.Cancelled || e.Owner.marked) { e.Cancelled = true; continue; }
            if (e.Due > now) continue;
            // Moves Due past now before the call, so a late frame makes one call and skips the
            // missed ones. With Due 100, Repeat 30 and now 175, 75 / 30 + 1 gives 3 intervals and
            // Due becomes 190. A single call is flagged first too, so IsInvoking no longer counts
            // it while its method runs.
            if (e.Repeat > 0) e.Due += e.Repeat * Math.Max(1, (now - e.Due) / e.Repeat + 1);
            else e.Cancelled = true;
            _world.Messages.Call(e.Owner, e.Method);
        }
        _invokes.RemoveAll(e => e.Cancelled || e.Owner.marked);
    }

    private void RunCoroutines()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _routines[i];
            if (co.IsDone || co.kind == Coroutine.WaitKind.EndOfFrame) continue;
            if (co.owner.marked) { co.IsDone = true; continue; }
            if (Ready(co)) Step(co);
        }
        _routines.RemoveAll(c => c.IsDone);
    }

    private void RunAwaits()
    {
        if (_awaits.Count == 0) return;
        var frame = _world.Clock.FrameCount;
        var count = _awaits.Count;
        var due = new List<AwaitEntry>();
        for (var i = 0; i < count; i++)
        {
            var e = _awaits[i];
            if (e.Frame == frame) continue; // awaited this frame: next frame at the earliest
            // Entries of destroyed owners are collected only to be removed; their conditions are
            // not evaluated and the last loop does not run them.
            if (e.Owner.marked) { due.Add(e); continue; }
            if (Now(e.Real) >= e.Due && (e.Condition is null || e.Condition())) due.Add(e);
        }
        // Due entries leave the list before any continuation runs, since a continuation commonly
        // awaits again and appends to it. The owner is tested once more below because an earlier
        // continuation may have destroyed it.
        foreach (var e in due) _awaits.Remove(e);
        foreach (var e in due)
            if (!e.Owner.marked) _world.Guard(e.Continuation, e.Owner as Behaviour);
    }

    internal void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        // Works on a copy, because a coroutine that yields another end-of-frame wait adds itself
        // to the list again and must wait for the next frame's end.
        var list = _endOfFrame.ToArray();
        _endOfFrame.Clear();
        foreach (var co in list)
        {
            if (co.IsDone || co.owner.marked) { co.IsDone = true; continue; }
            // Clears the end-of-frame kind, which would otherwise keep RunCoroutines skipping the
            // coroutine; Step then sets whatever wait comes next.
            co.kind = Coroutine.WaitKind.NextFrame;
            Step(co);
            co.lastStepFrame = _world.Clock.FrameCount;
        }
        _routines.RemoveAll(c => c.IsDone);
    }

    /// <summary>Drops everything owned by objects that are gone (after a scene unload).</summary>
    internal void Prune()
    {
        // The end-of-frame list is left alone here, since RunEndOfFrame discards stopped
        // coroutines and those of destroyed owners itself.
        _routines.RemoveAll(c => c.IsDone || c.owner.marked);
        _invokes.RemoveAll(e => e.Cancelled || e.Owner.marked);
        _awaits.RemoveAll(e => e.Owner.marked);
    }

    /// <summary>
    /// Finished coroutines can linger in the list until a sweep, so they are filtered out of the
    /// count.
    /// </summary>
    public int RunningCoroutines => _routines.Count(c => !c.IsDone);
}
