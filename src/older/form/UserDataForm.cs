using com.kestrova.model.vo.leads;

namespace com.kestrova.view.components;

/// <summary>The template of <see cref="FormUserDataView"/>.</summary>
public static class UserDataForm
{
    const int Columns = 2;

    /// <summary>Labelled inputs in pairs, the comment on a line of its own, and the consent. It is as wide as its parent.</summary>
    public static SceneObject Build(out FormUserDataView form)
    {
        var inputs = Ui.Column().Named("Inputs");
        var consent = Ui.Row(
            Ui.Checkbox("He leído y acepto la política de privacidad.").Grow().Out(out Toggle accept),
            Ui.QuietButton("Leer", Icons.External).Ink(Palette.Muted).Height(Metrics.Touch).Pad((8, 0)).Out(out Button read));
        form = new FormUserDataView { togglePrivacy = accept, buttonPrivacy = read, BuildInputs = fields => LayOut(fields, inputs) };
        return Ui.Column(inputs, consent).Named("FormUserData").Gap(8).With(form);
    }

    static List<TextInput> LayOut(IReadOnlyList<UserDataFieldVO> fields, SceneObject parent)
    {
        foreach (var old in parent.Children.ToList())
            old.Hidden().Destroy();

        List<TextInput> inputs = [];
        SceneObject? pairs = null;
        foreach (var field in fields)
        {
            var labelled = Ui.Labelled(field.placeholder, Input(field).Out(out TextInput input));
            inputs.Add(input);
            if (input.Multiline)
            {
                parent.Holding(labelled);
                pairs = null;
                continue;
            }
            if (pairs is null)
                parent.Holding(pairs = Ui.Tiles(Columns).Gap(16));
            pairs.Holding(labelled);
        }
        return inputs;
    }

    static SceneObject Input(UserDataFieldVO field)
    {
        var hint = FormUserDataView.ProblemWith(field, "") is null ? "Opcional" : null;
        return field.id switch
        {
            FormUserDataView.Comment => Ui.Input(hint, multiline: true).Height(92),
            FormUserDataView.Email => Ui.Input(hint, KeyboardKind.Email),
            FormUserDataView.Phone => Ui.Input(hint, KeyboardKind.Phone),
            _ => Ui.Input(hint),
        };
    }
}
