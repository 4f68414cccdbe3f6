namespace Quenta.Rangefall.Dev.Verbs;

/// <summary>Finds the tool's verbs and shot sets, so that writing the class is all it takes to add one.</summary>
public static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
