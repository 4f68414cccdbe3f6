using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

public interface IMessage
{
    string GetEvent();
}

/// <summary>A message to the maker's services. Its public fields, in their order, are its JSON body.</summary>
public abstract class CSMessage : IMessage
{
    public long clientTime = LocalMilliseconds;

    /// <summary>Since 1970 by the wall clock; the service expects no conversion to UTC.</summary>
    public static long LocalMilliseconds =>
        (Platform.LocalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "A fingerprint in the service's format; it protects nothing."
    )]
    public static string GenMD5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <exception cref="NotImplementedException">The message is not one of the named events.</exception>
    public virtual string GetEvent() => throw new NotImplementedException($"{GetType().Name} has no event name.");

    /// <summary>Posts the message to the event log.</summary>
    public void Send() => NetManager.Instance.Send(this);

    public void Send(string url, bool isRequiredHeader, WebCallback? callback = null) =>
        NetManager.Instance.Send(url, isRequiredHeader, this, callback);
}
