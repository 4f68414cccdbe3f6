using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering.Interface;
using Quenta.Rangefall.Desktop.Rendering.Scenery;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>
/// The work that other threads do while the window opens and the loading screen is up. None of it is needed: whatever
/// is not ready in time is done at its first use, at the cost of a slow frame.
/// </summary>
public static class HeadStart
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Begin()
    {
        // The loading screen's own drawings first, as the window waits for them.
        Drawings.Preload(
            Art.All.OrderBy(sprite => !sprite.Name.StartsWith(LoadingScreen.ArtFolder, StringComparison.Ordinal))
        );
        EffectAtlas.Preload();
        Task.Run(WakeSerialiser);
        OffThePool(() => CompileAssembliesOf(typeof(GameLoop), typeof(GameLoading)));
        OffThePool(() => CompileAssembliesOf(typeof(HeadStart), typeof(GameContent)));
    }

    // On a small machine, long work would keep the game scene's own loading waiting for a thread.
    private static void OffThePool(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    // Its first use is slow whatever it is given, and the boot scene cannot be built without it.
    private static void WakeSerialiser() => JsonSerializer.Deserialize<Sample>(JsonSerializer.Serialize(new Sample()));

    // This runs none of the code, not even a static constructor, so it cannot race with the game.
    private static void CompileAssembliesOf(params Type[] samples)
    {
        foreach (var type in samples.SelectMany(sample => sample.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private sealed record Sample(string Name = "", int Count = 0, float Amount = 0, bool IsOn = false);
}
