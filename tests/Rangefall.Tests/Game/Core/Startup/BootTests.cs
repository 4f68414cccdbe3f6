/*
 * Covers start-up from the loading screen to the first game scene, and the modules that an
 * Initialiser runs. SceneLoader moves on to scene 1 only when the GameLoading tasks are done, and
 * IsLoading stays true after that until the scene is ready or, in manual mode, until
 * MarkAsReadyToHide is called. The loading-task test installs the content and scenes by hand, so
 * its task and mode must be set before scene 0 is loaded.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Tests.Game.Core.Startup;

public sealed class BootTests
{
    [Fact]
    public void The_loading_screen_opens_its_doors_and_stays_up_until_the_game_scene_is_ready() =>
        Sandbox.Bare(static game =>
        {
            game.Launch();
            var screen = World.Find<LoadingGraphics>()!;
            game.Wait(0.7f);
            Assert.InRange(screen.loadingFillProgress.fillAmount, 0.2f, 0.7f);

            // The waits add up to 1.6 s. By then the four parts must be clear of the screen
            // although scene 0 is still active.
            game.Wait(0.9f);
            Assert.Equal(0, SceneLoader.ActiveIndex);
            Assert.All(
                [screen.DoorLeft, screen.DoorRight, screen.FramBottom, screen.Icon],
                part => Assert.True(part.WorldRect.Intersect(Screen.Bounds).IsEmpty, $"{part} is still in view.")
            );

            game.WaitUntil(() => SceneLoader.ActiveIndex == 1);
            Assert.InRange(Clock.RealNow, 2.4f, 2.7f);
            Assert.True(game.IsLoading);

            game.WaitUntilLoaded();
            Assert.InRange(Clock.RealNow, 1.5f + GameLoading.MINIMUM_LOADING_TIME, 5);
            Assert.Equal("Done", screen.textTool.dialogText.Text);
        });

    [Fact]
    public void Loading_waits_for_its_tasks_and_in_manual_mode_for_the_game() =>
        Sandbox.Bare(static game =>
        {
            var task = new SlowTask();
            GameLoading.AddTask(task);
            GameLoading.EnableManualControlMode();
            GameContent.Install();
            // The second scene is empty, so nothing in it can end manual mode, and the test alone
            // decides when the screen goes.
            SceneLoader.Scenes = [BootScene.Scene, new Scene("Empty", () => [])];
            SceneLoader.LoadNow(0);

            game.Wait(5);
            // Five seconds with an unfinished task must leave scene 0 active, and the task must
            // have been activated once, not once a frame.
            Assert.Equal((1, 0), (task.Activations, SceneLoader.ActiveIndex));

            task.CompleteTask();
            game.Wait(14);
            Assert.True(game.IsLoading);
            game.Log.ExpectError("Seems like you forget to call MarkAsReadyToHide");

            GameLoading.MarkAsReadyToHide();
            game.Step(3);
            Assert.False(game.IsLoading);
        });

    [Fact]
    public void Modules_run_in_order_but_for_the_first_core_slot_and_a_second_initialiser_only_sets_the_screen() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            List<string> ran = [];
            // 60000 / 1001 is about 59.94 Hz, and the automatic rate expected below is 59, so the
            // fraction is dropped rather than rounded up to 60.
            Screen.RefreshRate = (60000, 1001);

            Start(new ScreenSettings { defaultFrameRate = AllowedFrameRates.Rate30 });
            Assert.Equal(30, Clock.TargetFrameRate);
            Start(new ScreenSettings { setFrameRateAutomatically = true });
            Assert.Equal(59, Clock.TargetFrameRate);
            // Two Initialisers have started but each name appears once, so the second ran no
            // modules. "reserved" is absent because slot 0 of coreModules is passed over, and null
            // slots are skipped.
            Assert.Equal(["core", "first", "second"], ran);

            void Start(ScreenSettings screen) =>
                World
                    .Add(new SceneObject("Boot"))
                    .Add(
                        new Initialiser
                        {
                            screenSettings = screen,
                            systemCanvas = new Canvas(),
                            popupConnectFailed = new PopupConnectFailed(),
                            initSettings = new ProjectInitSettings
                            {
                                coreModules = [new Noting("reserved", ran), null, new Noting("core", ran)],
                                modules = [new Noting("first", ran), null, new Noting("second", ran)],
                            },
                        }
                    );
        });

    [Fact]
    public void The_connection_popup_goes_by_itself_when_the_network_is_back() =>
        Sandbox.Run(static game =>
        {
            Assert.False(game.IsShown("PopupConnectFailed"));
            Platform.IsNetworkReachable = static () => false;
            InternetChecker.CheckInterNetConnection();
            game.Step(5);
            Assert.True(game.IsShown("PopupConnectFailed"));

            Platform.IsNetworkReachable = static () => true;
            game.Step();
            Assert.False(game.IsShown("PopupConnectFailed"));
        });

    private sealed class Noting(string name, List<string> ran) : InitModule(name)
    {
        public override void CreateComponent(Initialiser initialiser) => ran.Add(moduleName);
    }

    private sealed class SlowTask : LoadingTask
    {
        public int Activations { get; private set; }

        /// <summary>
        /// Activation only marks the task as running; it finishes when the test calls CompleteTask,
        /// which is what holds loading back.
        /// </summary>
        public override void Activate() => (IsActive, Activations) = (true, Activations + 1);
    }
}
