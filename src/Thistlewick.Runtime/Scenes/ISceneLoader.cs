namespace Thistlewick.Runtime.Scenes;

/// <summary>Loads a scene by name at the end of the current step.</summary>
public interface ISceneLoader
{
    void RequestLoad(string sceneName);
}
