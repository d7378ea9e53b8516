/*
 * Shares one stateless strategy, which UIManager tells of dialogs opening and closing.
 */
namespace Vardel;

public static class DialogStrategys
{
    public static IDialogStrategy InterludeStrategy { get; } = new DialogInterludeStrategy();
}
