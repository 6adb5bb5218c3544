namespace Chainfold.Engine.Storage;

/// <summary>What stands at a path, a link taken as itself and never followed.</summary>
public enum PathKind
{
    None,

    /// <summary>A file, or a pipe, device or socket, none of which has a size.</summary>
    File,

    Directory,
    Link,
}
