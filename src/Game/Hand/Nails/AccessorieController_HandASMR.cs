using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The accessories of a decorating level: the camera goes back to the whole hand and the player picks
/// a bracelet, a ring and a tattoo from three panels in turn, one of each kind shown at a time; the
/// tattoo panel's Done ends the activity. Awake: the latest wins.
/// </summary>
public sealed class AccessorieController_HandASMR : Behaviour
{
    public static AccessorieController_HandASMR? instance;

    public List<GameObject> bracelets = new(), rings = new(), tattoos = new();
    public GameObject? activeBracelet, activeRing, activeTattoo;
    public AudioSource? ButtonSound;
    public float loadValue;
    public GameObject? mainCam;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (TouchCare.Platform.Rendering.Camera.main is { } cam)
        {
            loadValue = cam.orthographicSize;
            mainCam = this.Care().Camera.To(this.Care().Camera.Home, loadValue, this.Care().Camera.HomeSize, v => loadValue = v);
        }
        UIManager_HandASMR.instance?.braceletSelectionPanel?.SetActive(true);
    }

    public void OnUpdateValue()
    {
        if (TouchCare.Platform.Rendering.Camera.main is { } cam) cam.orthographicSize = loadValue;
    }

    public void BraceletSelectIndex(int index) => Select(bracelets, ref activeBracelet, index);
    public void RingSelectIndex(int index) => Select(rings, ref activeRing, index);
    public void TattooSelectIndex(int index) => Select(tattoos, ref activeTattoo, index);

    private void Select(List<GameObject> choices, ref GameObject? active, int index)
    {
        if (active.IsLive()) active.SetActive(false);
        active = choices[index];
        active.SetActive(true);
        ButtonSound?.Play();
    }

    public void ActivityDone() => ActivityDirector.Current?.EndActivity();
}
