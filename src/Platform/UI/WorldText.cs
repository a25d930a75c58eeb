using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// Text in the world, drawn among the sprites: it drives a SpriteRenderer on its object (added when
/// missing) with a sprite of the rasterised text at 100 pixels per unit, pivoted by its alignment.
/// The sprite follows the fields on enable and at every late update; hidden with the behaviour.
/// </summary>
public class WorldText : Behaviour
{
    public string text = "";
    /// <summary>In pixels; 100 pixels make one world unit.</summary>
    public int fontSize = 48;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public Color color = Color.white;
    public string sortingLayerName = "Default";
    public int sortingOrder;

    private TextImage? _shown;
    private SpriteRenderer? _renderer;

    public SpriteRenderer spriteRenderer => _renderer ??= GetComponent<SpriteRenderer>() ?? gameObject.AddComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        spriteRenderer.enabled = true;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_renderer.IsLive()) _renderer.enabled = false;
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Brings the sprite in line with the fields now.</summary>
    public void Refresh()
    {
        var r = spriteRenderer;
        r.color = color;
        r.sortingLayerName = sortingLayerName;
        r.sortingOrder = sortingOrder;
        var img = gameObject.world.Ui.Texts.Get(text ?? "", fontSize, fontStyle == FontStyle.Bold, 0f, Text.LineAlignOf(alignment));
        if (ReferenceEquals(img, _shown)) return;
        _shown = img;
        if (img.Texture is null) { r.sprite = null; return; }
        var pivot = new Vector2(((int)alignment % 3) / 2f, 1f - ((int)alignment / 3) / 2f);
        r.sprite = new Sprite(img.Texture, pivot: pivot, name: "text");
    }
}
