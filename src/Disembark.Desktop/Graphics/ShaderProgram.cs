/*
 * Wraps a linked program and sets its uniforms by name. Uniform calls act on the program in use,
 * so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

internal sealed class ShaderProgram(GL gl, uint handle)
{
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int textureUnit) => gl.Uniform1(Location(name), textureUnit);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 stores rows and GLSL reads columns, so without a transpose the shader must put the
    /// matrix before the vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// An unknown name gives -1, which is kept as well and which OpenGL ignores.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
