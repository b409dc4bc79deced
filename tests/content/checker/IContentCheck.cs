namespace Mantis.Tests;

/// <summary>One family of rules for the shipped content. The checker finds and runs every class that implements this.</summary>
interface IContentCheck
{
    void Run(Content content);
}
