/*
 * Hooks up two groups of buttons: those of setting_scr open another panel in place of this one,
 * unfold the language list or close the panel, while those of change_zaban store a language and
 * reload the scene.
 */
namespace Dornavel.Game.State;

/// <summary>The settings panel.</summary>
public sealed class setting_scr : VillageBehaviour
{
    protected override void Created()
    {
        OnClick("Button_chang_name", change_name_void);
        OnClick("Button_zaban", OpenLanguages);
        OnClick("Button_nazar", view_panel_nazar);
        OnClick("btn_close", Close);
    }

    private void change_name_void()
    {
        OpenPanel("panel_name");
        Node.Hide();
        Sounds.Click();
    }

    private void OpenLanguages()
    {
        Node["Button_zaban/Panel_zaban"].Show();
        Sounds.Click();
    }

    private void view_panel_nazar()
    {
        OpenPanel("panel_nazar");
        Node.Hide();
    }

    private void Close()
    {
        Sounds.Click();
        ClosePanel();
    }
}

/// <summary>The choice of language. Every text follows it because the village is opened anew.</summary>
public sealed class change_zaban : VillageBehaviour
{
    protected override void Created()
    {
        OnClick("btn_close", Node.Hide);
        // Each constant is both the stored value and the end of a button's name: "farsi" needs a
        // btn_farsi.
        foreach (string language in (string[])[Language.Farsi, Language.English, Language.Arabi])
            OnClick("btn_" + language, () => Choose(language));
    }

    private void Choose(string language)
    {
        Node.Hide();
        // Must precede the reload: convert_txt and convert_adad read the choice only when shown or
        // started.
        Language.Chosen.Set(language);
        Stage.LoadScene(Scene.Name);
    }
}
