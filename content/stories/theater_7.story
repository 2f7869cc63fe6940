# The Crown That Was Too Big

@stage theater_garden
@music DollBG
puppet-hi proud: I am the Queen Bee, and I have ordered the biggest crown in the garden!
    나는 여왕벌! 정원에서 제일 큰 왕관을 주문했지!
    わたしは女王バチ！お庭で一番大きな王冠を作らせたの！
    ¡Soy la Abeja Reina y he encargado la mayor corona del jardín!
puppet-william: I am the Lion. Splendid, ma'am. Can you fly in it?
    저는 사자입니다. 훌륭하군요. 쓰고 날 수는 있으신지요?
    わたしはライオン。お見事です。かぶって飛べますかな？
    Soy el León. Espléndida, señora. ¿Puede volar con ella?
puppet-hi sad: No. Nor see. Is it still daytime?
    아니. 앞도 안 보여. 아직 낮이야?
    いいえ。前も見えないの。まだお昼？
    No. Ni ver. ¿Aún es de día?
puppet-william happy: Set it down here. There: the rain is filling it already.
    여기 내려놓으시지요. 보세요, 벌써 빗물이 차는군요.
    ここに置きなさい。ほら、もう雨水がたまってきた。
    Déjela aquí. Mire: la lluvia ya la está llenando.
puppet-hi surprised: The butterflies are drinking from it! They are cheering for me!
    나비들이 물을 마셔! 나한테 만세를 불러!
    チョウたちが飲んでる！わたしにバンザイしてる！
    ¡Las mariposas beben de ella! ¡Y me aclaman!
> She never looked more like a queen. The end.
    그 어느 때보다 여왕다웠답니다. 끝.
    今までで一番、女王さまらしく見えました。おしまい。
    Nunca había parecido tan reina. Fin.
