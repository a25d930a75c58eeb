using TouchCare.Platform.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The shell's short notice over every panel, for what the player should know but cannot mend in the
/// game: progress that cannot be saved (once a run, the first time a save fails) and a page a link
/// could not open (each time one fails). It stays <see cref="ShowSeconds"/> of real time, so it also
/// goes while the game clock is held. Awake: a second copy destroys its whole object; the first is persistent.
/// </summary>
public class ShellNotice : Behaviour
{
    public GameObject? panel;
    public Text? label;

    public static ShellNotice? instance;

    public const float ShowSeconds = 2.5f;
    public const string CannotSave = "Your progress\ncan't be saved.";
    public const string CannotOpen = "Couldn't open\nthe page.";

    private bool _savingTold;
    private int _linkFailuresTold;
    private float _hideAt;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        _linkFailuresTold = World.Current.Sdk.Urls.Failures;
    }

    protected override void Update()
    {
        if (!_savingTold && World.Current.Prefs.SaveProblem is not null)
        {
            _savingTold = true;
            Show(CannotSave);
        }
        var failures = World.Current.Sdk.Urls.Failures;
        if (failures > _linkFailuresTold)
        {
            _linkFailuresTold = failures;
            Show(CannotOpen);
        }
        if (panel is { activeSelf: true } && GameTime.realtimeSinceStartup >= _hideAt) panel.SetActive(false);
    }

    /// <summary>Shows a message for <see cref="ShowSeconds"/>; a new one replaces the one shown.</summary>
    public void Show(string message)
    {
        if (label is not null) label.text = message;
        panel?.SetActive(true);
        _hideAt = GameTime.realtimeSinceStartup + ShowSeconds;
    }
}
