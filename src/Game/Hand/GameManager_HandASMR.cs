using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand's scene objects, looked up by the tools of every hand activity (a template holds no
/// reference to the hand). Built once with the scene, mostly hidden; a level shows what it needs
/// through its <see cref="ActivitiesHand.Items"/>. Awake: the first live registry wins. Each family
/// fills its own fields from its part builder (see <see cref="HandParts"/>).
/// </summary>
public sealed class GameManager_HandASMR : Behaviour
{
    public static GameManager_HandASMR? Instance;

    public GameObject? redFinger;
    public GameObject? backFingerBandage;
    public GameObject? BlackHeads;
    public GameObject? Pimples;
    public SpriteRenderer? Dirt;
    public SpriteRenderer? PimpleMarks;
    public GameObject? Worms;
    public List<GameObject> spriteMaskPimples = new();
    public BoxCollider2D? Wound2Layer1, Wound2Layer2;
    public BoxCollider2D? WoundLayer1, WoundLayer2;
    public GameObject? WoundInner;
    public GameObject? Wound2Inner;
    public GameObject? DamageHandInner;
    public GameObject? pimpleMaskBack, blackHeadMaskBack;
    public SpriteRenderer? backHand;
    public SpriteRenderer? DirtFrontHand;
    public GameObject? BlackHeadsFrontHand;
    public GameObject? WormsFrontHand;
    public GameObject? FrontHandPimple;
    public GameObject? RingFrontHand, CuttedRingFrontHand;
    public GameObject? MovingWorms;
    public GameObject[] sungLayers = [];
    public GameObject? sungWorms;
    public GameObject? sungInner;
    public GameObject? glassWounds;
    public GameObject[] GlassWounds = [];
    public GameObject[] glassWoundsSpriteMasks = [];
    public Animator? GlassWoundAnimator;
    public BoxCollider2D? FrontWoundLayer1, FrontWoundLayer2;
    public GameObject? FrontHandWoundInner;
    public SpriteRenderer? frontHand;
    public GameObject? FrontfingerBandage;
    public GameObject? pimpleMaskFront, blackHeadMaskFront;
    public GameObject? FrontHandPimplecollection;
    public GameObject? skipNailButton;
    public bool isNailPainted;
    public bool isNailcut;
    public List<GameObject> bigWormsLayers = new();
    public List<GameObject> fingerWormsLayers = new();

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }
}
