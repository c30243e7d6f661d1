using System.Globalization;

namespace Disembark.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1 for what a screen can show.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>The squared distance below which two colours count as one.</summary>
    private const float Tolerance = 9.99999944e-11f;

    public static Color White => new(1, 1, 1);

    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes(rgb << 8 | 0xFF);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA. Anything else gives transparent black.</summary>
    public static bool TryParse(string html, out Color color)
    {
        string digits = html.StartsWith('#') ? html[1..] : "";
        if (digits.Length is 3 or 4)
        {
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        }

        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
        {
            color = default;
            return false;
        }

        color = FromBytes(uint.Parse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier));
        return true;
    }

    /// <summary>RRGGBBAA, in upper case.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public Vector4 ToVector() => new(R, G, B, A);

    public bool Matches(Color other) => Vector4.DistanceSquared(ToVector(), other.ToVector()) < Tolerance;

    private static int ToByte(float channel) => (int)Math.Clamp(MathF.Round(channel * 255), 0, 255);

    private static Color FromBytes(uint rgba) => From(new Vector4(rgba >> 24, (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) / 255);
}
