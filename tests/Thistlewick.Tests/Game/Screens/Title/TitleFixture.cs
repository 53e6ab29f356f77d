/*
 * Runs the title scene on a host for the title tests. The constructor makes the test game with the
 * given system language, lets prepare change it, wraps it in services and loads "Title"; the
 * scene's builder fills Parts during that load. No frame is stepped here, so tests see the title
 * as it stands right after loading and move time themselves with Step or Run.
 */
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Title;

/// <summary>
/// The title scene as its rig builds it, on the test host's store, audio and platform, with
/// build settings of the test's choosing and an empty "Main" scene to load.
/// </summary>
internal sealed class TitleFixture
{
    public const string Contact = "contact@thistlewick.example";
    public const string Social = "https://social.example/thistlewick";

    public TitleFixture(string systemLanguage = "en-US", Action<TestGame>? prepare = null, Dictionary<string, string>? settings = null, HostNotices? notices = null, SaveWriteWatch? saveWrites = null, string version = "")
    {
        Game = new TestGame(systemLanguage: systemLanguage);
        // Must precede the load, because the title reads the saved language and the platform's
        // state while it starts.
        prepare?.Invoke(Game);
        var services = new GameServices
        {
            Store = Game.Store,
            Clock = Game.Clock,
            Random = Game.Services.Random,
            Audio = Game.Audio,
            Platform = Game.Platform,
            Diagnostics = Game.Diagnostics,
            Settings = settings ?? new Dictionary<string, string> { [ContactLinks.ContactEmailSetting] = Contact, [ContactLinks.SocialPageSetting] = Social },
            Notices = notices ?? new HostNotices(),
            SaveWrites = saveWrites ?? new SaveWriteWatch(),
            Version = version,
        };
        // Parts is set by the callback, so it is null until "Title" loads, and it keeps pointing
        // at the title's parts after "Main" has replaced the scene.
        var scenes = new SceneCatalogue()
            .Add("Title", scene => Parts = TitleRig.Build(scene, Music, ClickClip))
            .Add("Main", _ => { });
        Host = new GameHost(services, scenes);
        Host.LoadNow("Title");
    }

    /// <summary>
    /// The clips are shared statics, so a test can compare a played clip with the one handed to the
    /// rig.
    /// </summary>
    public static AudioClip Music { get; } = new("title", new short[100]);
    public static AudioClip ClickClip { get; } = new("click", new short[10]);

    public TestGame Game { get; }
    public GameHost Host { get; }
    public TitleParts Parts { get; private set; } = null!;
    public Scene Scene => Host.CurrentScene!;

    public string[] Texts
    {
        get
        {
            var m = Parts.Manager;
            // The order must match the columns of the expected table in TitleManagerTests.
            return [m.m_GameTitleText!.Content, m.m_GameSubTitleText!.Content, m.m_GameStartText!.Content, m.m_ConfTitleText!.Content,
                m.m_LanguageText!.Content, m.m_StoryText!.Content, m.m_MailText!.Content];
        }
    }

    public int[] TitleFaces => [Parts.Manager.m_GameTitleText!.Language, Parts.Manager.m_GameSubTitleText!.Language];

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.StepFrame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Scene.FixedStep));
}
