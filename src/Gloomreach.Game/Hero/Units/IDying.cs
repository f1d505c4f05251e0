namespace Gloomreach;

/// <summary>What happens to a unit when its health runs out.</summary>
public interface IDying
{
    void Die();
}
