namespace Content;

/// <summary>Everything that the game is made of, as the engine is handed it at every start.</summary>
public static class GameContent
{
    public static void Register()
    {
        Application.ProductName = "Spadework";
        Application.Identifier = "com.vorelapp.spadework";
        Scenes.Register("Meadow", MeadowScene.Build);
    }
}
