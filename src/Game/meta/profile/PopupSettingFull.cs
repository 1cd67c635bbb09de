namespace Vesk.Meta;

/// <summary>A second layout of the settings.</summary>
public sealed class PopupSettingFull : PopupSetting;
