using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>
/// Runs a script against fresh copies of the project's assemblies, so that every static starts as it does in a new
/// process. That is how one process plays many games, and how it restarts one.
/// </summary>
public sealed class FreshStatics : AssemblyLoadContext
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Not collectible: the runtime compiles collectible code without its quick first tier, which makes every start
    // three times slower. The price is some megabytes a game until the process ends.
    private FreshStatics() { }

    /// <summary>
    /// Hands <paramref name="script"/> a new driver, its game booted or not. Variables that it captures are carried
    /// in and back out if they are enums or of the framework's types; those of the project's own types cannot be.
    /// </summary>
    public static void Run(string dataFolder, int seed, Action<GameDriver> script, bool boot)
    {
        var context = new FreshStatics();
        var method = (MethodInfo)
            context.CopyOf(script.Method.Module.Assembly).ManifestModule.ResolveMethod(script.Method.MetadataToken)!;
        var closure = script.Target is null ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
        var play = context
            .CopyOf(typeof(FreshStatics).Assembly)
            .GetType(typeof(FreshStatics).FullName!)!
            .GetMethod(nameof(Play), BindingFlags.Static | BindingFlags.NonPublic)!;

        CarryCaptures(script.Target, closure);
        play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [dataFolder, seed, boot, method, closure], null);
        CarryCaptures(closure, script.Target);
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
            : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Rangefall", StringComparison.Ordinal);

    private static void Play(string dataFolder, int seed, bool boot, MethodInfo script, object? closure)
    {
        var game = new GameDriver(dataFolder, seed);
        try
        {
            if (boot)
                game.BootAtHome();
            script.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [game], null);
        }
        catch (Exception failure) when (game.Log.Errors.Count > 0 && failure is not TimeoutException)
        {
            // What the game logged is usually the cause of whatever failed later.
            throw new InvalidOperationException($"{failure.Message}{game.Log.DescribeErrors()}", failure);
        }
        finally
        {
            // The game ends here as a process would, with its last units on the disk.
            DataFiles.AwaitWrites();
        }

        game.Log.ThrowIfErrorsWereLogged();
    }

    private static void CarryCaptures(object? from, object? to)
    {
        if (from is null || to is null)
            return;

        foreach (var source in from.GetType().GetFields(InstanceFields))
        {
            var target = to.GetType().GetField(source.Name, InstanceFields)!;
            var value = source.GetValue(from);
            if (target.FieldType == source.FieldType)
            {
                target.SetValue(to, value);
            }
            else if (source.FieldType.IsEnum)
            {
                target.SetValue(to, Enum.ToObject(target.FieldType, value!));
            }
            else if (source.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                // The variables of an enclosing scope.
                target.SetValue(to, target.GetValue(to) ?? RuntimeHelpers.GetUninitializedObject(target.FieldType));
                CarryCaptures(value, target.GetValue(to));
            }
        }
    }

    private Assembly CopyOf(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());
}
