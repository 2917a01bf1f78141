using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>An SkSL shader with values for its named properties, for <see cref="Blitter"/>.</summary>
/// <remarks>
/// The entry point is <c>half4 main(float2 uv)</c>, with uv from 0 to 1 and v running up. <c>uniform shader _MainTex</c>
/// is the blit's source; it and every other texture are sampled with <c>.eval(uv)</c>, tiling and offset applied. Samples
/// and the result have premultiplied alpha; colour properties do not. A <c>uniform float2 NAME_Size</c> receives the
/// pixel size of texture NAME. A declaration may end in <c>// default: 1, 0.5</c>, or for a texture in
/// <c>// default: Textures/noise</c>; otherwise numbers start as 0 and textures as white. Properties that the shader
/// does not declare are kept and ignored.
/// </remarks>
public sealed partial class Material
{
    /// <summary>The name under which a shader receives the source of a blit.</summary>
    public const string MainTexture = "_MainTex";

    private const string SizeSuffix = "_Size";

    private readonly SKRuntimeEffect _effect;
    private readonly (string Name, int Length)[] _uniforms;
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, TextureSlot> _slots = [];
    private long _changes;

    private Material(string name, SKRuntimeEffect effect, (string, int)[] uniforms)
    {
        Name = name;
        _effect = effect;
        _uniforms = uniforms;
    }

    public string Name { get; }

    /// <summary>Grows whenever a property, or the content of one of the textures, changes.</summary>
    public long Version
    {
        get
        {
            var version = _changes;
            foreach (var slot in _slots.Values)
                version += slot.Texture?.Version ?? 0;
            return version;
        }
    }

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public static Material Compile(string name, string source)
    {
        var effect = SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidDataException($"Material {name} does not compile: {errors}");

        // Loops rather than the libraries' queries, which the runtime compiles at run time for these pairs, a value type,
        // in the middle of building the first level.
        var declarations = Declaration().Matches(source);
        var count = 0;
        foreach (Match match in declarations)
        {
            if (match.Groups["type"].Value != "shader")
                count++;
        }

        var uniforms = new (string Name, int Length)[count];
        var names = new string[count];
        count = 0;
        foreach (Match match in declarations)
        {
            if (match.Groups["type"].Value == "shader")
                continue;
            var uniform = match.Groups["name"].Value;
            names[count] = uniform;
            uniforms[count++] = (uniform, match.Groups["length"].Value is [var digit] ? digit - '0' : 1);
        }

        if (!names.SequenceEqual(effect.Uniforms))
            throw new InvalidDataException(
                $"Material {name} must declare each uniform by itself, as a float, half, vector or shader."
            );

        var material = new Material(name, effect, uniforms);
        foreach (Match match in declarations)
        {
            if (match.Groups["default"].Success)
                material.SetDefault(
                    match.Groups["type"].Value,
                    match.Groups["name"].Value,
                    match.Groups["default"].Value.Trim()
                );
        }

        return material;
    }

    /// <summary>A material with the same shader and its own copy of the properties.</summary>
    public Material Clone()
    {
        var clone = new Material(Name, _effect, _uniforms);
        foreach (var (name, value) in _values)
            clone._values[name] = value;
        foreach (var (name, slot) in _slots)
            clone._slots[name] = slot;
        return clone;
    }

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => Slot(name).Texture;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetVector(string name, Vector2 value) => SetVector(name, new Vector4(value, 0, 0));

    public void SetVector(string name, Vector4 value)
    {
        if (GetVector(name) == value)
            return;

        _values[name] = value;
        _changes++;
    }

    public void SetTexture(string name, Texture? texture) => SetSlot(name, Slot(name) with { Texture = texture });

    public void SetTiling(string name, Vector2 tiling) => SetSlot(name, Slot(name) with { Tiling = tiling });

    public void SetOffset(string name, Vector2 offset) => SetSlot(name, Slot(name) with { Offset = offset });

    /// <summary>Overrides the texture's own <see cref="Texture.Wrap"/> for this property.</summary>
    public void SetWrap(string name, TextureWrap wrap) => SetSlot(name, Slot(name) with { Wrap = wrap });

    /// <summary>Whether the property reads the pixel that a point falls in, as it is, rather than blending the nearest four.</summary>
    public void SetSharp(string name, bool isSharp) => SetSlot(name, Slot(name) with { IsSharp = isSharp });

    /// <summary>The shader, in uv space, with the present properties and <paramref name="source"/> as main texture.</summary>
    internal SKShader CreateShader(Texture source)
    {
        using var uniforms = new SKRuntimeEffectUniforms(_effect);
        foreach (var (name, length) in _uniforms)
        {
            var value = GetVector(name);
            if (
                name.EndsWith(SizeSuffix, StringComparison.Ordinal)
                && Bound(name[..^SizeSuffix.Length]).Texture is { } sized
            )
                value = new Vector4(sized.Size, 0, 0);
            ReadOnlySpan<float> parts = [value.X, value.Y, value.Z, value.W];
            uniforms[name] = length == 1 ? value.X : (SKRuntimeEffectUniform)parts[..length];
        }

        using var children = new SKRuntimeEffectChildren(_effect);
        var samplers = _effect.Children.Select(name => Bound(name).CreateShader()).ToList();
        for (var i = 0; i < samplers.Count; i++)
            children[_effect.Children[i]] = samplers[i];
        var shader = _effect.ToShader(uniforms, children);
        samplers.ForEach(sampler => sampler.Dispose());
        return shader;

        TextureSlot Bound(string name) => name == MainTexture ? Slot(name) with { Texture = source } : Slot(name);
    }

    [GeneratedRegex(
        @"^[ \t]*uniform\s+(?<type>shader|float|half)(?<length>[2-4])?\s+(?<name>\w+)\s*;(?:[ \t]*//[ \t]*default:(?<default>.*))?",
        RegexOptions.Multiline
    )]
    private static partial Regex Declaration();

    private TextureSlot Slot(string name) => _slots.GetValueOrDefault(name, TextureSlot.Empty);

    private void SetSlot(string name, TextureSlot slot)
    {
        var old = Slot(name);
        if (slot == old)
            return;

        // The outgoing texture's share of the version is kept, so that the version never falls.
        _changes += 1 + (old.Texture?.Version ?? 0);
        _slots[name] = slot;
    }

    private void SetDefault(string type, string name, string text)
    {
        if (type == "shader")
        {
            SetTexture(
                name,
                Resources.LoadTexture(text)
                    ?? throw new InvalidDataException($"Material {Name} needs the texture {text}.")
            );
            return;
        }

        // Into an array, not through the vector's indexer: a method that uses that indexer is not compiled ahead, and
        // the first material paid for compiling this one in the first level's frame.
        var value = new float[4];
        var parts = text.Split(',');
        for (var index = 0; index < parts.Length; index++)
            value[index] = float.Parse(parts[index], CultureInfo.InvariantCulture);
        SetVector(name, new Vector4(value[0], value[1], value[2], value[3]));
    }
}
