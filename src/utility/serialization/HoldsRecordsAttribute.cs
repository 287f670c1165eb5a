namespace Quenwick;

/// <summary>Lets binary files name this assembly's enumerations and its <c>[Serializable]</c> types.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class HoldsRecordsAttribute : Attribute;
