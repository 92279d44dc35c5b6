/*
 * Asks for a change of mode when pressed, and shows which mode is in force. The press itself
 * changes nothing here: SetSelect stores the mode in Configs.GameState and gives the selected
 * look, while SetNormal changes only the look.
 */
using Lumette.Game.Match;
using Lumette.Game.Tutorials;

namespace Lumette.Game.DressUp;

/// <summary>One of the two buttons that switch between dressing and make-up.</summary>
public sealed class VyCategoryButton(bool isDressUp) : Component
{
    public Node bgSelect = null!;
    public Node bgNormal = null!;
    public Label txtlable = null!;
    public Button btn = null!;

    private GameState Mode => isDressUp ? GameState.Dress : GameState.MakeUp;

    public void SelectCategory()
    {
        // ChangeGameState is not told which mode is wanted, so a press for the current mode must
        // stop here.
        if (Configs.GameState != Mode) TopicController.instances?.ChangeGameState();
    }

    public void SetSelect()
    {
        Show(isSelected: true);
        Configs.GameState = Mode;
        ExtraGuide.instance?.HideDragItemGuide();
    }

    public void SetNormal() => Show(isSelected: false);

    public void DisableButton() => Node.Interactable = false;

    public void EneableButton() => Node.Interactable = true;

    private void Show(bool isSelected)
    {
        (bgSelect.Active, bgNormal.Active) = (isSelected, !isSelected);
        txtlable.At(0, isSelected ? -10.4f : -13.3f);
        txtlable.Style = txtlable.Style with { Outline = (isSelected ? Theme.Rose : Theme.Lilac).Line };
        // Either look makes the button pressable again, so a DisableButton call lasts only if it
        // comes afterwards.
        EneableButton();
    }
}
