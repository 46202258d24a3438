namespace Vantorra.Client.Sdk;

/// <summary>
/// Registers a record with the SDK's object storage, which builds no other types. Its public fields and settable
/// properties are stored under the type's name, so renaming it orphans the files that hold it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAttribute : Attribute;
