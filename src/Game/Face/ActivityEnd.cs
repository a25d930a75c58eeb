namespace TouchCare.Game.Face;

/// <summary>
/// The one advance of an activity to the next: taken once per start, so a late reward, a second tap
/// or a skip pressed after the end cannot move the level on twice.
/// </summary>
public sealed class ActivityEnd(GameManager gameManager)
{
    private bool _finished = true;

    /// <summary>The activity has started (or its item is offered again): its advance is due.</summary>
    public void Arm() => _finished = false;

    public bool Finished => _finished;

    /// <summary>Moves the level on, the first time only; answers whether it did.</summary>
    public bool Advance()
    {
        if (_finished) return false;
        _finished = true;
        gameManager.CheckOrlOadNextActivity();
        return true;
    }
}
