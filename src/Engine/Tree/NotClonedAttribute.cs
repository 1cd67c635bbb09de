namespace Vesk.Engine;

/// <summary>Keeps a public property out of a clone, because it is only a view of other state.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
