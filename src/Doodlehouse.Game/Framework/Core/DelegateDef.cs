/*
 * Declares delegate types only, so nothing here runs or holds state. Nullable annotations are part
 * of each contract: a callback with a nullable parameter has to cope with null. Two delegates with
 * the same signature are still different types, so a variable of one cannot be assigned directly
 * to the other.
 */
namespace Doodlehouse.Game.Framework.Core;

/// <summary>The shared callback types, named "callee", the arguments, "2" and the result.</summary>
public static class DelegateDef
{
    public delegate void calleeVoid();
    public delegate void calleeStr2Void(string? text);
    public delegate void calleeInt2Void(int value);
    public delegate void calleeBool2Void(bool value);
    public delegate void calleeBytes2Void(byte[]? bytes);
    public delegate void calleeTex2Void(Texture? texture);
    public delegate void calleeAB2Void(Bundle? bundle);
    public delegate void calleeStrTex2Void(string path, Texture? texture);
    public delegate void calleeStrBytes2Void(string text, byte[]? bytes);
    public delegate bool calleeInt2Bool(int value);
    /// <summary>
    /// Takes no argument; the int is its result.
    /// </summary>
    public delegate int calleeInt();
    public delegate int calleeInt2Int(int value);
    public delegate string calleeInt2Str(int value);
    public delegate void calleeIntStr2Void(int value, string text);
    public delegate void calleeStrAB2Void(string path, Bundle? bundle);
    public delegate byte[]? calleeBytes2Bytes(byte[]? bytes);
    public delegate void calleeFloat2Void(float value);
    /// <summary>
    /// Unlike calleeTex2Void, this promises its receiver a texture that is not null.
    /// </summary>
    public delegate void calleeTexVoid(Texture texture);
    public delegate void calleePos2Void(Vector2 position);
    public delegate Vector2 calleePos2Pos(Vector2 position);
}
