namespace Quorvane.Game;

/// <summary>A service that is started before the first scene.</summary>
public interface IService
{
    void Init();
}
