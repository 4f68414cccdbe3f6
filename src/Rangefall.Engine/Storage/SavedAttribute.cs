namespace Quenta.Rangefall.Engine.Storage;

/// <summary>Makes <see cref="SaveJson"/> store a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Makes <see cref="SaveJson"/> leave out a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
