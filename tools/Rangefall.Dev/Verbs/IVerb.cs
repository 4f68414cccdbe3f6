using System.CommandLine;

namespace Quenta.Rangefall.Dev.Verbs;

/// <summary>A verb of dev.sh. It exits non-zero when what it checks fails, and ends on one line of key=value pairs.</summary>
public interface IVerb
{
    Command Describe();
}
