using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The polish brush (this behaviour sits on it) and its colour panel, written once for every scene's nails. Each time the brush is enabled
/// it comes in, the colour panel opens and the nails' painters wake; a colour tints the brush and the
/// painters and shows Done. Done sends the brush away and closes the panel; then the accessories
/// (decorating levels), the end, or, when the nails were skipped instead of cut, the cutter again. The
/// brush's object is switched off when it has gone, so painting again after the cutter runs all of
/// this anew. While a colour is chosen, a hint strokes from the brush onto the first nail still mostly
/// bare. The brush rests at <paramref name="brushRest"/> and leaves to <paramref name="awayX"/>.
/// </summary>
public abstract class NailPolish(INailScene nails, Vector3 brushRest, float awayX) : Behaviour
{
    /// <summary>How much of a nail must be painted before the hint moves on to the next.</summary>
    public const float PaintedEnough = 0.35f;

    public GameObject? Brush;
    public GameObject? UpSide, DownSide;
    public List<NailPainter> _nailPainter = new();
    public List<Color> colors = new();
    public GameObject? colorsPanel;
    public GameObject? DoneButton;
    public bool DecoratingScene;
    public GameObject? AccessorieActivity;
    public GameObject? cutterTray;
    public bool badNailPaint;
    public GameObject? paintIndication;

    /// <summary>Whether Done shows as soon as the brush is in (else after the first colour).</summary>
    protected virtual bool DoneAtOnce => false;

    private readonly LiftedHint _hint = new();
    private NailPainter? _hinted;
    private bool _painting, _coloured;

    protected override void OnEnable()
    {
        (colorsPanel, DoneButton) = nails.PolishPanels(badNailPaint);
        _painting = _coloured = false;
        _hinted = null;
        Brush!.transform.DoLocalMove(brushRest, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnablePainter);
    }

    public void EnablePainter()
    {
        colorsPanel?.SetActive(true);
        if (DoneAtOnce) DoneButton?.SetActive(true);
        foreach (var p in _nailPainter) p.enabled = true;
        _painting = true;
    }

    public void ChangeColor(int colorNum)
    {
        // Once Done is pressed the panel only waits to close.
        if (!_painting) return;
        if (colorNum < 0 || colorNum >= colors.Count)
        {
            Log.Error($"{gameObject.name}: there is no polish colour {colorNum} (the brush offers {colors.Count}); the colour stays");
            return;
        }
        var c = colors[colorNum];
        foreach (var side in new[] { UpSide, DownSide })
            if (side?.GetComponent<SpriteRenderer>() is { } r) r.color = c;
        foreach (var p in _nailPainter) p.selectedColor = c;
        if (DoneButton is { activeSelf: false }) DoneButton.SetActive(true);
        _coloured = true;
    }

    protected override void Update()
    {
        if (!_painting || !_coloured) return;
        // The hint shows once the finger is up, when the brush goes back to its rest: the hand takes it there by
        // the middle of its picture, and the brush then paints under the finger, so the hand goes to the nail.
        var next = _nailPainter.Find(p => p.Coverage < PaintedEnough);
        if (next != _hinted)
        {
            _hinted = next;
            paintIndication.HideHint();
            _hint.Cancel();
            if (next is not null) _hint.Request(paintIndication, () => (HandHintAim.TakenAt(Brush!, brushRest), next.transform.position + next.transform.up * 0.2f));
        }
        _hint.Tick();
    }

    public void ActivityDone()
    {
        nails.NailsPainted = true;
        DoneButton?.SetActive(false);
        _painting = false;
        _hint.Cancel();
        paintIndication.HideHint();
        Brush!.transform.DoLocalMoveX(awayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(ExitBrush);
    }

    public void ExitBrush()
    {
        colorsPanel?.SetActive(false);
        foreach (var p in _nailPainter) p.enabled = false;
        if (nails.NailsCut) PastPainting();
        else cutterTray?.SetActive(true);
        // Switched off until painting comes round again, so its coming in runs anew then.
        Brush?.SetActive(false);
    }

    /// <summary>Cut and painted: on to the accessories in a decorating level, otherwise the activity ends.</summary>
    public void PastPainting()
    {
        if (DecoratingScene) AccessorieActivity?.SetActive(true);
        else ActivityDirector.Current?.EndActivity();
    }
}
