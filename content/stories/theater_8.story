# The Last Strawberry

@stage theater_bakery
@music DollBG
puppet-eater: I am the Cake Cat. There is one strawberry left. It is on my head.
    나는 케이크 고양이. 딸기가 하나 남았어. 내 머리 위에.
    ケーキネコです。イチゴがひとつ残ってる。頭の上に。
    Soy la Gata de Nata. Queda una fresa. En mi cabeza.
puppet-leo: I am the Panda. I've got one cherry. Same trouble.
    나는 판다. 체리가 하나 있어. 같은 고민이야.
    おれはパンダ。サクランボがひとつ。同じなやみだ。
    Soy el Panda. Tengo una cereza. Mismo problema.
puppet-eater sad: My paws don't reach. I have been trying since breakfast.
    손이 안 닿아. 아침부터 해 봤는데.
    手がとどかない。朝からやってるのに。
    No llego con las patas. Lo intento desde el desayuno.
puppet-leo: Too bad. Well, good day to you. Let's bow politely.
    안됐다. 그럼 잘 지내. 공손하게 인사나 하자.
    残念だな。では、ごきげんよう。おじぎをしよう。
    Qué pena. En fin, buenos días. Hagamos una reverencia.
puppet-eater happy: Oh. Your cherry fell in my mouth. Did you get mine?
    어. 네 체리가 내 입에 떨어졌어. 내 건 받았어?
    あ。サクランボが口に落ちてきた。そっちは？
    Oh. Tu cereza me cayó en la boca. ¿Te llegó la mía?
> Good manners are sweet indeed. The end.
    예의는 정말 달콤하답니다. 끝.
    礼儀とは、まことに甘いものです。おしまい。
    Los buenos modales son muy dulces. Fin.
