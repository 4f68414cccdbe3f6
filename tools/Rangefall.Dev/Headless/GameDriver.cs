using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Bot;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Input;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>
/// Hosts the game without a window and plays it as a player would: by a virtual pointer, keys and gamepad, one frame
/// at a time. The game keeps its state in statics, so there is one driver to a process or load context.
/// </summary>
public sealed partial class GameDriver
{
    public const float FrameSeconds = 1f / 60;

    private static readonly DateTime Epoch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>What the devices report in the frames to come.</summary>
    public InputSnapshot Input;

    public GameDriver(string dataFolder, int seed = 1)
    {
        Directory.CreateDirectory(dataFolder);
        Platform.DataFolder = dataFolder;
        DataFiles.WritesInBackground = true;
        Platform.IsRepeatable = true;
        Platform.Setting = Settings.GetValueOrDefault;
        Platform.LocalTime = () => Epoch + ClockOffset + TimeSpan.FromSeconds(Clock.RealNow);
        Platform.OpenAddress = OpenedAddresses.Add;
        InterFont.Install();
        Rng.Seed(seed);
        (Menus, Ads, Levels, Equipment) = (new(this), new(this), new(this), new(this));
        (Fights, Stock, Shop, Tutorials) = (new(this), new(), new(this), new(this));
        Log = new();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The environment variables that the game sees.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Asked for the seconds of each frame. Waits are counted in frames of the usual length all the same.</summary>
    public Func<float> FrameLength { get; set; } = static () => FrameSeconds;

    /// <summary>
    /// Whether each frame waits until what it wrote is on the disk, as a check of the files after it needs. The game
    /// writes in the background all the same, and a player's frames do not wait.
    /// </summary>
    public bool AwaitsWrites { get; set; } = true;

    /// <summary>Moves the calendar.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>The errors and lines that the game has logged.</summary>
    public GameLog Log { get; }

    public MenuDriver Menus { get; }
    public AdDriver Ads { get; }
    public LevelDriver Levels { get; }
    public FightDriver Fights { get; }
    public EquipmentDriver Equipment { get; }
    public StockDriver Stock { get; }
    public ShopDriver Shop { get; }
    public TutorialDriver Tutorials { get; }

    // Where a target is tried, in fractions of its rectangle; its middle may be behind a badge or outside a highlight.
    private static readonly Vector2[] AimPoints = [new(0.5f), new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f)];

    // Clear of the page's buttons, which keep to the edges.
    private static readonly Vector2 ThumbRest = new(Screen.Width / 2f, 480);

    public PlayerBot Bot => field ??= new PlayerBot(this);

    public string PathOf(string dataFile) => Path.Combine(Platform.DataFolder, dataFile);

    /// <summary>Loads the boot scene, as starting the application does, without running a frame.</summary>
    public void Launch() => GameContent.Start();

    /// <summary>Launches the game and waits until it can be played.</summary>
    public void Boot()
    {
        Launch();
        WaitUntilLoaded();
    }

    /// <summary>Closes the window.</summary>
    public void Quit() => GameLoop.Quit();

    public void Step(int frames = 1, float? frameSeconds = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            GameLoop.Frame(frameSeconds ?? FrameLength(), Input);
            Input.Wheel = 0;
            Stepped?.Invoke();
            if (AwaitsWrites)
                DataFiles.AwaitWrites();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;

            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}.{Log.DescribeErrors()}");
    }

    /// <summary>Presses and releases the pointer at a point of the screen.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.IsPointerDown = true;
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not as it is.</summary>
    public void MovePointerTo(Vector2 point, int frames = 6)
    {
        var start = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PointerPosition = Vector2.Lerp(start, point, (float)frame / frames);
            Step();
        }
    }

    public void Release()
    {
        Input.IsPointerDown = false;
        Step();
    }
}
