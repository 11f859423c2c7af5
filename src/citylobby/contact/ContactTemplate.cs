namespace com.kestrova.lobby.view;

static class ContactTemplate
{
    public static SceneObject Build() => Ui.Group(Ui.Hero("Contacto"));
}
