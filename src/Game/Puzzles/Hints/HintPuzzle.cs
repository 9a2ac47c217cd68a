using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Puzzles.Hints;

/// <summary>One answer hint of a puzzle: a button that reveals it for one hint, then the text it reveals.</summary>
public sealed class HintPuzzle : Component
{
    public Button? revealButton;
    public Label? hintText;

    /// <summary>A format term with "{0}" for the answer; empty shows the answer itself.</summary>
    public string hint = "";
    public bool isActive = true;

    public string RightAnswer { get; set; } = "";

    public bool IsShown { get; set; }

    /// <summary>Shows the text once revealed, else offers the button; a hint the puzzle does not offer shows neither.</summary>
    public void Refresh(string answer)
    {
        if (!isActive)
        {
            revealButton?.SceneObject.SetActive(false);
            hintText?.SceneObject.SetActive(false);
            return;
        }

        RightAnswer = answer;
        revealButton?.SceneObject.SetActive(!IsShown);
        hintText?.SceneObject.SetActive(IsShown);
        if (IsShown && hintText is not null)
        {
            hintText.Text = hint.Length == 0 ? answer : Localization.Default.Format(hint, answer);
        }
    }

    public void HideAll()
    {
        revealButton?.SceneObject.SetActive(false);
        hintText?.SceneObject.SetActive(false);
    }
}
