namespace Quorvane.Game;

/// <summary>A plain object of which a run has one, made on first use.</summary>
public abstract class SingletonClass<T>
    where T : class, new()
{
    public static T Instance => Runtime.Local<T>();
}
