namespace Vardel.Harness;

// The scripted keyboard.
public partial class HeadlessApp
{
    /// <summary>Types a character a frame.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Press(new KeyStroke(Key.Text, character.ToString()));
        }
    }

    public void Press(KeyStroke stroke)
    {
        App.Input.ReportKey(stroke);
        Step();
    }
}
