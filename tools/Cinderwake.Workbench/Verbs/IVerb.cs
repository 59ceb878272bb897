using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>One thing that the workbench can do. Every class with this interface is found and offered.</summary>
public interface IVerb
{
    Command Create(ContentLibrary content);
}
