/*
 * Builds shader programs from text files. Link compiles a vertex and a fragment file with the same
 * defines, links them and wraps the handle in a ShaderProgram. A refusal by the driver ends in a
 * CannotRunException that carries its log.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Compiles shaders from a folder. A line "#include name" is replaced by that file.</summary>
internal sealed class ShaderLibrary(GL gl, string folder)
{
    private const string Include = "#include ";

    public ShaderProgram Link(string vertexFile, string fragmentFile, params string[] defines)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new CannotRunException($"The graphics driver refused the shaders {vertexFile} and {fragmentFile}: {gl.GetProgramInfoLog(program)}");
        }

        return new ShaderProgram(gl, program);

        void Attach(ShaderType type, string file)
        {
            uint shader = gl.CreateShader(type);
            // GLSL wants the version first, so the defines follow it and the files must not have a
            // version line. The defines let one file yield several programs.
            gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read(file)}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new CannotRunException($"The graphics driver refused the shader {file}: {gl.GetShaderInfoLog(shader)}");
            }

            gl.AttachShader(program, shader);
            // Only marks the shader: it lives on while it is attached to the program.
            gl.DeleteShader(shader);
        }
    }

    /// <summary>
    /// Included files are expanded in the same way, so they must not include each other in a
    /// circle. The directive counts only at the very start of a line.
    /// </summary>
    private string Read(string file) => string.Join('\n', AssetFile.ReadText(Path.Combine(folder, file)).Split('\n')
        .Select(line => line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line));
}
