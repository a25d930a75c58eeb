using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The polish on one nail, written once for every scene's nails. First start: the nail's picture becomes a see-through coat
/// (<see cref="NailPaintSurface"/>). Every frame while enabled, with one finger down and the reward
/// panel closed: a touch that begins on the brush takes it along (it follows the finger, its up or
/// down picture showing the stroke's way); wherever the finger is over this nail while the brush
/// touches it, the brush's stamp is painted under the finger in the chosen colour. Lifting the finger
/// puts the brush back at <paramref name="brushRest"/> and counts the painted texels. The carried brush
/// keeps its y between <paramref name="brushMinY"/> and <paramref name="brushMaxY"/>.
/// </summary>
public abstract class NailPainter(INailScene nails, Vector3 brushRest, float brushMinY, float brushMaxY) : Behaviour
{

    public Color selectedColor = Color.white;
    public GameObject? burshDrag;
    public static List<Color[]>? pixSave;
    public int pixelCount;
    public int totalPixel;
    public bool pixelCountStop;
    public CpuTexture? dummyTexture;
    public CpuTexture? maskedSprite;
    public Sprite? originalSprite;
    public CpuTexture? originalSpriteTexture;
    public CpuTexture? maskedSpriteTexture;
    public Color colorPixel, colorPixel1;
    /// <summary>Where the coat's lower-left corner is on the screen, in pixels, when the painter starts.</summary>
    public Vector2 rectPositionMin;
    public Vector2 touchPos;
    public Vector2 offset;
    /// <summary>The coat's pixels as the last count read them.</summary>
    public Color[]? pixels;
    /// <summary>The nail's pixels as the painter read them at start, their alpha cleared: the coat's first look.</summary>
    public Color[]? Alphapixels;
    public bool detected;
    public SpriteRenderer? myRenderer1;

    private NailPaintSurface? _surface;
    private Collider2D? _own;

    /// <summary>How much of the nail is painted, 0 to 1.</summary>
    public float Coverage => _surface?.Coverage ?? 0f;

    public NailPaintSurface? Surface => _surface;

    protected override void Start() => CreateDummySprite();

    public void CreateDummySprite()
    {
        if (_surface is not null) return;
        myRenderer1 = GetComponent<SpriteRenderer>();
        _own = GetComponent<Collider2D>();
        if (myRenderer1 is null) return;
        originalSprite = myRenderer1.sprite;
        originalSpriteTexture = originalSprite?.texture;
        _surface = new NailPaintSurface(myRenderer1, gameObject.name + " Paint");
        maskedSprite = maskedSpriteTexture = _surface.Texture;
        totalPixel = _surface.TotalTexels;
        Alphapixels = ColoursOf(maskedSprite);
        if (Camera.main is { } cam)
        {
            var corner = cam.WorldToScreenPoint(transform.position);
            rectPositionMin = new Vector2(corner.X, corner.Y)
                              - new Vector2(getMWidth(maskedSprite.Width), getMHeight(maskedSprite.Height)) * 0.5f;
        }
    }

    protected override void Update()
    {
        if (RewardPanelController.rewardPanelOpen || !Utility.isTouched()) return;
        touchPos = Utility.getPositionVector2();
        var brushActive = burshDrag.IsLive() && burshDrag.activeInHierarchy;
        switch (Utility.getTouched_Phase2D(0))
        {
            case TouchPhase.Began:
                if (brushActive && Utility.isClicked_2D(burshDrag)) detected = true;
                StrokeTest();
                break;
            case TouchPhase.Moved:
                if (brushActive && detected) FollowFinger();
                StrokeTest();
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                if (!detected) break;
                detected = false;
                if (burshDrag.IsLive()) burshDrag.transform.position = brushRest;
                PixelCounterCheck();
                break;
        }
    }

    private void FollowFinger()
    {
        var brush = burshDrag!.transform;
        brush.position = new Vector3(touchPos.X, Math.Clamp(touchPos.Y, brushMinY, brushMaxY), transform.position.Z);
        if (nails.Polish is not { } polish) return;
        var dy = Input.GetAxis("Mouse Y");
        if (dy > 0) { polish.UpSide?.SetActive(true); polish.DownSide?.SetActive(false); }
        else if (dy < 0) { polish.UpSide?.SetActive(false); polish.DownSide?.SetActive(true); }
    }

    /// <summary>One stamp when the finger is over this nail and the brush touches it.</summary>
    private void StrokeTest()
    {
        if (_own is null || !_own.isActiveAndEnabled || burshDrag?.GetComponent<Collider2D>() is not { } brush || !brush.isActiveAndEnabled) return;
        if (_own.OverlapPoint(touchPos) && _own.bounds.Intersects(brush.bounds)) EatIt(new Vector3(touchPos, 0));
    }

    /// <summary>Stamps the brush's shape at a point of the world (the finger) in the selected colour.</summary>
    public void EatIt(Vector3 world)
    {
        if (_surface is null || dummyTexture is null) return;
        _surface.StampAt(world, dummyTexture, selectedColor.ToColor32());
    }

    public void PixelCounterCheck()
    {
        if (maskedSprite is null) return;
        pixels = ColoursOf(maskedSprite);
        foreach (var p in pixels)
            if (p.a > 0) pixelCount++;
    }

    private static Color[] ColoursOf(CpuTexture texture) => Array.ConvertAll(texture.Pixels, p => p.ToColor());

    public void ChangeColorTool(Color temp) => selectedColor = temp;

    /// <summary>Brings the brush forward (local z 0) and shows it.</summary>
    public void BurshDelay()
    {
        if (!burshDrag.IsLive()) return;
        var brush = burshDrag.transform;
        brush.localPosition = brush.localPosition with { Z = 0 };
        burshDrag.SetActive(true);
    }

    // The 720 × 1280 reference-screen arithmetic, kept for callers; the stamp works from the world point under the finger.
    public const float ReferenceWidth = 720f, ReferenceHeight = 1280f;

    /// <summary>Reference pixels across to screen pixels (single precision, in this order).</summary>
    public static float getMWidth(float pWidth) => pWidth * 100f / ReferenceWidth / 100f * Screen.width;

    /// <summary>Reference pixels up to screen pixels (single precision, in this order).</summary>
    public static float getMHeight(float pHeight) => pHeight * 100f / ReferenceHeight / 100f * Screen.height;

    /// <summary>Screen pixels across to reference pixels (single precision, in this order).</summary>
    public static float getRWidth(float pWidth) => pWidth * 100f / Screen.width / 100f * ReferenceWidth;

    /// <summary>Screen pixels up to reference pixels (single precision, in this order).</summary>
    public static float getRHeight(float pHeight) => pHeight * 100f / Screen.height / 100f * ReferenceHeight;
}
