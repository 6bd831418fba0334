namespace Clinkworks.Workbench;

/// <summary>Marks a static method that takes a <see cref="Shoot"/>, plays its fresh game to some screens and photographs them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySceneAttribute : Attribute;
