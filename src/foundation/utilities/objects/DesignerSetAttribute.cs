namespace TavoGames;

/// <summary>Marks a field as a setting, which <see cref="SceneObjectExtensions.CopyComponent"/> carries over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerSetAttribute : Attribute;
