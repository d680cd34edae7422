# Sourced by the three commands: checks for the SDK, installs the system packages that are missing, and builds.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

play_packages=(libfontconfig1 fonts-noto-ui-core fonts-inter fonts-noto-color-emoji libx11-6 libxext6 libxcursor1 libxi6
  libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri)
test_packages=(xvfb xdotool openbox)

require() {
  if ! command -v dotnet >/dev/null; then
    echo "Pellory needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
  if ! command -v apt-get >/dev/null; then
    echo "This is not a Debian system. Pellory needs what these Debian packages provide: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "Packages are missing. As root, run: apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release into artifacts/programs/NAME. It is compiled ahead of time, which halves the start-up;
# where the compiler for that is not to be had, it is built plainly.
compile() {
  local publish=(dotnet publish "$1" --output "artifacts/programs/$2" --artifacts-path artifacts/compiled --use-current-runtime
    --no-self-contained --disable-build-servers --verbosity quiet --tl:off)
  "${publish[@]}" -p:PublishReadyToRun=true >/dev/null || "${publish[@]}" >&2
}
