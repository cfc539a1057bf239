/*
 * Implements Loading's ShowHome step through Hide(true), the counterpart of Home's Hide(false) at
 * start.
 */
namespace Vexmoor.Game;

public sealed partial class Loading
{
    partial void ShowHome() => Home.Hide(true);
}
