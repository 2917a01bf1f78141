namespace Doodlehouse.Game.UI.Common;

/// <summary>A translation under a picture's own words. It stays hidden in the language that its data names.</summary>
public partial class UISubtitleLabel
{
    protected override void OnAfterAdded() => Concealed = Data == LangueModel.inst.langueCode;
}
