namespace Velmoria.Engine;

/// <summary>Rich text, whether on a canvas (<see cref="Label"/>) or in the world (<see cref="WorldLabel"/>).</summary>
public interface ILabel
{
    /// <summary>Raised when the mesh has been built anew, which undoes all changes to its vertices.</summary>
    event Action? MeshRebuilt;

    SceneObject Object { get; }
    Transform Transform { get; }
    bool Enabled { get; set; }
    string Text { get; set; }

    /// <summary>The colour of untagged text. Its alpha fades all of the text. Changing it rebuilds nothing.</summary>
    Color Color { get; set; }

    /// <summary>How many characters are drawn, from the first. The others keep their room.</summary>
    int VisibleCharacters { get; set; }

    /// <summary>The characters and their vertices, brought up to date.</summary>
    TextMesh Mesh { get; }

    /// <summary>Shows the changes made to the mesh's positions and colours.</summary>
    void CommitVertices();

    /// <summary>Builds the mesh anew, even if nothing has changed.</summary>
    void RebuildMesh();
}
