using System.Diagnostics;
using System.Net.Sockets;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>What a hostile world may leave in the data folder under the name of a file.</summary>
public enum Planted
{
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    ZeroDevice,

    /// <summary>A link to a file outside the folder, which holds <see cref="Hostile.OutsideText"/>.</summary>
    LinkOut,

    /// <summary>A link to a name outside the folder that nothing has yet.</summary>
    LinkToNothing,
    Folder,
    Socket,
}

public static class Hostile
{
    public const string OutsideText = "outside";

    private const string Target = "target";

    /// <summary>
    /// Plants the thing at <paramref name="path"/>; a link leads into <paramref name="outside"/>. A socket lasts until
    /// what is returned is disposed.
    /// </summary>
    public static IDisposable? Plant(string path, Planted thing, TemporaryFolder outside)
    {
        var target = outside[Target];
        switch (thing)
        {
            case Planted.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case Planted.ZeroDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Planted.LinkOut:
                File.WriteAllText(target, OutsideText);
                File.CreateSymbolicLink(path, target);
                break;
            case Planted.LinkToNothing:
                File.CreateSymbolicLink(path, target);
                break;
            case Planted.Folder:
                Directory.CreateDirectory(path);
                break;
            case Planted.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
        }

        return null;
    }

    /// <summary>Whether the thing is still at <paramref name="path"/> as it was planted, and what is outside as well.</summary>
    public static bool IsIntact(string path, Planted thing, TemporaryFolder outside) =>
        IsOutsideIntact(thing, outside)
        && thing switch
        {
            Planted.Pipe => Has(path, 'p'),
            Planted.Socket => Has(path, 'S'),
            Planted.Folder => Directory.Exists(path),
            Planted.ZeroDevice => new FileInfo(path).LinkTarget == "/dev/zero",
            _ => new FileInfo(path).LinkTarget == outside[Target],
        };

    /// <summary>Whether nothing was written outside the folder through the thing.</summary>
    public static bool IsOutsideIntact(Planted thing, TemporaryFolder outside)
    {
        var files = Directory.GetFileSystemEntries(outside.Path);
        return thing == Planted.LinkOut
            ? files.Length == 1 && File.ReadAllText(files[0]) == OutsideText
            : files.Length == 0;
    }

    private static bool Has(string path, char type)
    {
        using var test = Process.Start("test", [$"-{type}", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }
}
