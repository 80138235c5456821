namespace Quorvane.Game;

/// <summary>Shows the text of a key followed by a number.</summary>
public sealed class UILocalizeWithNumber : Component
{
    public Label txtText = null!;
    public string key = "";
    public int number;

    protected override void Started() => Activated();

    protected override void Activated() => txtText.Text = $"{Localization.Get(key)} {number}";
}
