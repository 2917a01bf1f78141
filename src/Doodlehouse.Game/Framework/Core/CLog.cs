namespace Doodlehouse.Game.Framework.Core;

/// <summary>Diagnostic lines, written only in the source language or on request.</summary>
public static class CLog
{
    /// <summary>Writes the lines in every language.</summary>
    public static bool FireLog { get; set; }

    public static void Log(string msg)
    {
        if (FireLog || LangueModel.inst.langueCode == LangueCode.zh_CN)
            Engine.Log.Info(msg);
    }
}
