/*
 * Finds the checkout by walking up from the test binaries' folder to the nearest one holding
 * scripts/common.sh, and throws when no parent is left.
 */
namespace Quenta.Rangefall.Tests.Support;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "scripts/common.sh")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            return folder.FullName;
        }
    }
}
